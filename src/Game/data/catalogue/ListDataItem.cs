/*
 * Answers look-ups over the catalogue rows by name, type, theme and rarity. A result is built from
 * listData on first request and kept under a string key, so the rows must be loaded and refactored
 * before then; a kept list does not follow later changes to listData by itself. The shuffling
 * methods work on copies, because shuffling a kept list would reorder it for its other readers.
 */
using System.Text.Json.Serialization;

namespace Vesk.Data;

/// <summary>The catalogue of wearable items. Its look-ups are shared: copy a list before changing it.</summary>
public sealed partial class ListDataItem : BaseConfig
{
    public string docUrl = "";
    public List<DataItem> listData = [];

    /// <summary>The model template that <see cref="RemoveNullItem"/> checks the rows against.</summary>
    [JsonIgnore]
    public Human? human;
    public List<ItemSet> listItemSet = [];

    /// <summary>
    /// Building this throws if two rows share a name. Refactor upper-cases names and the keys are
    /// case-sensitive, so "a1" does not find "A1".
    /// </summary>
    public Dictionary<string, DataItem> DictData =>
        Memo("DictData", this, static self => self.listData.ToDictionary(item => item.name));

    public List<string> ListType =>
        Memo("ListType", this, static self => self.listData.Select(item => item.type).Distinct().ToList());

    /// <summary>
    /// Each inner list is a pair that clashes. Top and Bottom are not paired, so they can be worn
    /// together.
    /// </summary>
    public List<List<string>> ListConflictType => SingleCreateIfNotExist<List<List<string>>>(
        "ListConflict", () => [[ItemTypeName.Dress, ItemTypeName.Top], [ItemTypeName.Dress, ItemTypeName.Bottom]]);

    public List<string> ListTypeCostumeSet => SingleCreateIfNotExist("ListTypeClothes", ItemTypeName.Costume.ToList);

    public List<string> ListTypeAccessory => SingleCreateIfNotExist("ListTypeAccessory", ItemTypeName.Accessory.ToList);

    public List<string> ListTypeMakeUp => SingleCreateIfNotExist("ListTypeMakeUp", ItemTypeName.MakeUp.ToList);

    public List<string> ListOnlyHair =>
        SingleCreateIfNotExist<List<string>>("ListOnlyHair", () => [ItemTypeName.Hairstyle]);

    /// <summary>
    /// The key is the type itself, so a new fixed key must not equal a type or a rarity. A type
    /// without rows gives an empty list, not null.
    /// </summary>
    public List<DataItem> GetListItem(string itemType) =>
        SingleCreateIfNotExist(itemType, () => listData.FindAll(item => item.type == itemType));

    /// <summary>
    /// Rows without a category fit every theme and appear in each theme's list. Refactor
    /// lower-cases categories, so the argument must be lower case as well.
    /// </summary>
    public List<DataItem> GetListItemByCategory(string itemType, string category) => SingleCreateIfNotExist(
        itemType + category, () => listData.FindAll(item => item.type == itemType && item.IsFitCategory(category)));

    /// <summary>
    /// Matches the title case that Refactor gives: "Epic" finds rows, "epic" finds none.
    /// </summary>
    public List<DataItem> GetListItemByRarity(string rarity) =>
        SingleCreateIfNotExist(rarity, () => listData.FindAll(item => item.rarity == rarity));

    public List<DataItem> GetListItemByCategoryRarity(string itemType, string category, string rarity) =>
        SingleCreateIfNotExist(
            itemType + category + rarity,
            () => GetListItemByCategory(itemType, category).FindAll(item => item.rarity == rarity));

    /// <summary>A caller off the main thread brings a generator of its own.</summary>
    public List<DataItem> GetListItemShuffle(string itemType, RandomPro? random = null) =>
        Shuffled(GetListItem(itemType), random);

    public List<DataItem> GetListItemShuffleByCategory(string itemType, string category, RandomPro? random = null) =>
        Shuffled(GetListItemByCategory(itemType, category), random);

    /// <summary>
    /// The order of the arguments does not matter. A type that occurs in a pair also conflicts with
    /// itself: Top and Top gives true through the pair of Dress and Top, while Shoes and Shoes
    /// gives false.
    /// </summary>
    public bool IsConflictType(string typeA, string typeB)
    {
        foreach (List<string> pair in ListConflictType)
        {
            if (pair.Contains(typeA) && pair.Contains(typeB))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts afresh on each call. A null or empty tag gives 0, and a row with the tag in both
    /// fields counts once.
    /// </summary>
    public int GetTotalItemBySet(string? setTag) => listData.Count(item => item.IsHaveSetTag(setTag));

    private static List<DataItem> Shuffled(List<DataItem> items, RandomPro? random)
    {
        List<DataItem> copy = [.. items];
        if (random is null)
        {
            RandomUtils.Shuffle(copy);
        }
        else
        {
            random.Shuffle(copy);
        }

        return copy;
    }
}
