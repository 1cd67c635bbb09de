namespace Vesk.Data;

/// <summary>A stop on the world map: a city, or a gift on the way to one.</summary>
public sealed class DataWorldMap
{
    public const string CityType = "City";
    public const string ItemType = "Item";

    /// <summary>A city, an item of the catalogue, or "Gold".</summary>
    public string name = "";
    public string type = "";

    /// <summary>The levels won when the stop is reached.</summary>
    public int milestone;
    public int amount;

    /// <summary>Set tags, one a line.</summary>
    public string itemSets = "";

    public bool IsGold() => name == "Gold" || amount > 0;

    public string[] GetSetTags() => itemSets.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public List<string> GetListItem(ListDataItem listDataItem) =>
        [.. GetSetTags().SelectMany(tag => listDataItem.listItemSet.First(set => set.tag == tag).listItem)];
}
