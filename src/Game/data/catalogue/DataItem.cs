using System.Globalization;
using System.Text.Json.Serialization;

namespace Vesk.Data;

/// <summary>One row of the catalogue: a wearable item with its scores, sets and price.</summary>
public sealed class DataItem
{
    /// <summary>Stands in for a name that the catalogue does not hold.</summary>
    public static readonly DataItem Empty = new();

    public string name = null!;
    public string type = null!;
    public string rarity = null!;
    public string? setTag;
    public string? setTag2;
    public string? bonusSet;

    /// <summary>The item's theme; none for an item that fits every theme.</summary>
    public string? category;
    public int glam;
    public int casual;
    public int beach;
    public int party;
    public int day;
    public int mid;
    public int night;
    public int price;

    /// <summary>Left out of the stored asset, which it would triple; loading rebuilds it.</summary>
    [JsonIgnore]
    public List<ItemScore>? listScore;
    public float bonusSetValue;

    public bool IsHaveSetTag() => !string.IsNullOrEmpty(setTag) || !string.IsNullOrEmpty(setTag2);

    public bool IsHaveSetTag(string? tag) => !string.IsNullOrEmpty(tag) && (setTag == tag || setTag2 == tag);

    public bool IsFitCategory(string? category) => string.IsNullOrEmpty(this.category) || this.category == category;

    public int GetScore(string scoringStat, string scoringTime)
    {
        if (listScore is not { Count: > 0 })
        {
            Refactor();
        }

        int sum = 0;
        foreach (ItemScore pair in listScore!)
        {
            if (pair.type == scoringStat || pair.type == scoringTime)
            {
                sum += pair.score;
            }
        }

        return sum;
    }

    public void Refactor()
    {
        listScore =
        [
            new(nameof(glam), glam), new(nameof(casual), casual), new(nameof(beach), beach), new(nameof(party), party),
            new(nameof(day), day), new(nameof(mid), mid), new(nameof(night), night),
        ];
        if (!string.IsNullOrWhiteSpace(bonusSet))
        {
            bonusSetValue = float.Parse(bonusSet.Split('%')[0], NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        category = string.IsNullOrWhiteSpace(category) ? null : category.ToLowerInvariant();

        // The shared empty entry has neither a name nor a rarity.
        name = name?.ToUpperInvariant()!;
        rarity = rarity is null ? null! : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(rarity);
    }
}
