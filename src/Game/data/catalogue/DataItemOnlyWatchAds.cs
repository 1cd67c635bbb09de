namespace Vesk.Data;

/// <summary>The items that a rewarded ad offers and gold cannot buy.</summary>
public sealed class DataItemOnlyWatchAds : BaseConfig
{
    public string docUrl = "";
    public List<DataItem> lstData = [];
    public List<string> lstNameItem = [];

    public bool IsItemOnlyWatchAds(string name) => lstNameItem.Contains(name);

    public void LoadFromGoogleDoc() => GoogleSheetUtility.DownLoadCsvEditor(docUrl, skipFirstLine: false, rows =>
    {
        GoogleSheetUtility.ParseCSVToConfigAsset(rows, this, null, lstData);
        GetLstNameData();
    });

    public void GetLstNameData() => lstNameItem = lstData.ConvertAll(row => row.item);

    /// <summary>A row of the sheet; the game reads only the item's name.</summary>
    public sealed class DataItem
    {
        public string item = "";
        public string imageitem = "";
        public int renttimes;
        public string rarity = "";
        public string category = "";
        public string setTag = "";
    }
}
