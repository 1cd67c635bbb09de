/*
 * Places the player on the map by comparing each stop's milestone with the levels won, then finds
 * the cities and gifts around that point. The searches take the first or last match, so they need
 * listData in milestone order; the city and item lists keep that order.
 */
namespace Vesk.Data;

/// <summary>The journey from city to city, by ascending milestone.</summary>
public sealed class WorldMapConfig : BaseConfig
{
    public string docUrl = "";
    public List<DataWorldMap> listData = [];
    public int amountGold;

    public int CurrentLevel => Pool.Get<PlayerSecret>().level;

    /// <summary>
    /// Level 1 stands at milestone 0, as no level has been won yet.
    /// </summary>
    public int CurrentMilestone => CurrentLevel - 1;

    public List<DataWorldMap> ListDataCity =>
        Memo("ListDataCity", listData, static rows => rows.FindAll(row => row.type == DataWorldMap.CityType));

    public List<DataWorldMap> ListDataItem =>
        Memo("ListDataItem", listData, static rows => rows.FindAll(row => row.type == DataWorldMap.ItemType));

    public DataWorldMap? GetCurrentCityData() => ListDataCity.FindLast(IsReached);

    public DataWorldMap? GetNextCityData() => ListDataCity.Find(row => !IsReached(row));

    /// <summary>
    /// A null or unlisted city has index -1, so this asks for -2 and gives null, as it also does
    /// for the first city.
    /// </summary>
    public DataWorldMap? GetPrevCityData(DataWorldMap? city) =>
        ListDataCity.ElementAtOrDefault(ListDataCity.IndexOf(city!) - 1);

    /// <summary>
    /// A null or unlisted city leads to index 0, the first city; the last city gives null.
    /// </summary>
    public DataWorldMap? GetNextCityData(DataWorldMap? city) =>
        ListDataCity.ElementAtOrDefault(ListDataCity.IndexOf(city!) + 1);

    /// <summary>
    /// Both ends are excluded: between cities at 10 and 20, gifts from 11 to 19 count. Null when no
    /// city follows.
    /// </summary>
    public List<DataWorldMap>? GetMidDataItems(DataWorldMap city) => GetNextCityData(city) is { } next
        ? ListDataItem.FindAll(row => row.milestone > city.milestone && row.milestone < next.milestone)
        : null;

    public DataWorldMap? GetCurrentMilestone() => listData.FindLast(IsReached);

    public DataWorldMap? GetNextMilestone() => listData.Find(row => !IsReached(row));

    public void Test()
    {
    }

    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listData);

    public void RefactorDataAfterLoad() => SetDirtyAndSave();

    private bool IsReached(DataWorldMap row) => row.milestone <= CurrentMilestone;
}
