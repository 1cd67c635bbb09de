/*
 * Draws the gold and item rewards from the balance config. The gold for a match is drawn once by
 * SetGoldReward and kept for GetGoldReward, while each chest draw is made afresh. Special and
 * mystery items are stored by name in the player data and looked up in the catalogue here.
 */
namespace Vesk.Match;

public sealed partial class GamePlayGroup
{
    /// <summary>What a special chest pays when there is no item left to give.</summary>
    public int HighestGold => 90;

    /// <summary>
    /// Gold amounts are the keys, so two rows with the same amount would make ToDictionary throw.
    /// </summary>
    public Dictionary<int, float> DictGoldReward => SingleCreateIfNotExist(
        nameof(DictGoldReward), static () => Balance.ListRewardDatas.ToDictionary(row => row.gold, row => row.percent));

    public Dictionary<string, float> DictItemReward => SingleCreateIfNotExist(
        nameof(DictItemReward), static () => new Dictionary<string, float>
        {
            [ItemRarity.Epic] = Balance.percentEpic,
            [ItemRarity.Rare] = Balance.percentRare,
            [ItemRarity.Common] = Balance.percentCommon,
        });

    private static GoldBalanceConfig Balance => Config.ListDataGoldBalance;

    /// <summary>
    /// Reads IsWin, so the result must be set first. The amount is stored so that repeated reads
    /// agree.
    /// </summary>
    public void SetGoldReward() => goldReward = IsWin
        ? Dice.Range(Balance.goldWinMin, Balance.goldWinMax)
        : Dice.Range(Balance.goldLoseMin, Balance.goldLoseMax);

    public int GetGoldReward() => goldReward;

    public int GetGoldInChest() => new RandomPro().WeightRandom(DictGoldReward).Key;

    /// <summary>
    /// Max throws on an empty table, so the config needs at least one row.
    /// </summary>
    public int GetMaxGoldInChest() => DictGoldReward.Keys.Max();

    /// <summary>
    /// A row that the player does not own for good, its rarity drawn by weight; none when none can be drawn.
    /// </summary>
    public DataItem? GetRandomDataItem()
    {
        ListDataItem catalogue = Config.ListDataItem;
        // Drops rarities with no weight or nothing left to give before drawing, so that the second
        // draw has an item to find. With weights 10, 30 and 60 and every epic owned, only rare and
        // common stay in.
        Dictionary<string, float> rarities = DictItemReward
            .Where(rarity => rarity.Value > 0 && catalogue.GetListItemByRarity(rarity.Key).Exists(IsCandidate))
            .ToDictionary();
        if (rarities.Count == 0)
        {
            return null;
        }

        var random = new RandomPro();
        return random.SampleWhere(catalogue.GetListItemByRarity(random.WeightRandom(rarities).Key), IsCandidate);

        // An item that is only rented is not owned for good and can still be drawn.
        static bool IsCandidate(DataItem row) => !PlayerData.IsUnlockItemForever(row.name);
    }

    public DataItem? GetCurrentSpecialItem() => FindRow(PlayerData.specialItem);

    public DataItem? GetCurrentMysteryItem() => FindRow(PlayerData.mysteryItem);

    /// <summary>
    /// A blank name and one no longer in the catalogue both give null, so callers need only one
    /// check.
    /// </summary>
    private static DataItem? FindRow(string? itemName) =>
        string.IsNullOrEmpty(itemName) ? null : Config.ListDataItem.DictData.GetValueOrDefault(itemName);
}
