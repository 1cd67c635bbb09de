namespace Vesk.Data;

/// <summary>How many uses a rewarded ad rents an item for, by its rarity.</summary>
public sealed class WatchAdsByRarity : BaseConfig
{
    public string docUrl = "";
    public List<NumberUseByRarity> ListNumberUseByRarities = [];

    public int GetNumberUse(string rarity)
    {
        string key = rarity.ToLowerInvariant();
        return ListNumberUseByRarities.Find(row => row.rarity == key)?.number_use ?? 1;
    }

    public void LoadFromGoogleDoc() =>
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, ListNumberUseByRarities);

    public void RefactorDataAfterLoad() => SetDirtyAndSave();
}
