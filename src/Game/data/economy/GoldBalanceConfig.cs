/*
 * Turns the rows of a balance sheet into payout values. The import fills ListGoldBalanceDatas,
 * then RefactorDataAfterLoad passes each row to Apply, which sorts it by its type text. Chest rows
 * accumulate in a list, while win, lose and rarity rows set single fields, so the last such row
 * wins.
 */
namespace Vesk.Data;

/// <summary>What matches and chests pay, and how likely each rarity is as a reward.</summary>
public sealed class GoldBalanceConfig : BaseConfig
{
    public string docUrl = "";
    public List<GoldBalanceData> ListGoldBalanceDatas = [];
    public int goldWinMin;
    public int goldWinMax;
    public int goldLoseMin;
    public int goldLoseMax;
    public float percentCommon;
    public float percentEpic;
    public float percentRare;
    public List<RewardCoin> ListRewardDatas = [];

    public void LoadFromGoogleDoc() =>
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, ListGoldBalanceDatas);

    public void RefactorDataAfterLoad() => RefactorAndSave(() =>
    {
        // Emptied first because Apply only adds; a second run would otherwise double the chest
        // amounts.
        ListRewardDatas = [];
        ListGoldBalanceDatas.ForEach(Apply);
    });

    private void Apply(GoldBalanceData row)
    {
        row.isChest = row.type is "Coin" or "Chest";
        row.isRewardType = row.type.Contains("Item");
        switch (row.type)
        {
            // Chest rows pay a fixed amount, taken from goldMin.
            case var _ when row.isChest:
                ListRewardDatas.Add(new RewardCoin { gold = row.goldMin, percent = row.percent });
                break;
            case "Win":
                (goldWinMin, goldWinMax) = (row.goldMin, row.goldMax);
                break;
            case "Lose":
                (goldLoseMin, goldLoseMax) = (row.goldMin, row.goldMax);
                break;
            // Matches by content, so a type such as "ItemEpic" sets percentEpic. A type that fits
            // no case changes no payout value.
            case var type when row.isRewardType && type.Contains(ItemRarity.Common):
                percentCommon = row.percent;
                break;
            case var type when row.isRewardType && type.Contains(ItemRarity.Epic):
                percentEpic = row.percent;
                break;
            case var type when row.isRewardType && type.Contains(ItemRarity.Rare):
                percentRare = row.percent;
                break;
        }
    }

    /// <summary>An amount of gold that a chest can hold, with its weight.</summary>
    public sealed class RewardCoin
    {
        public int gold;
        public float percent;
    }
}
