/*
 * Imports and checks the tables of progress and reward: rank titles and unlocks, the world map,
 * daily tasks, gold and the uses by rarity. Each method loads its rows with Fill and then chains
 * rules that add faults without stopping the import. Several rules ask the asset itself, for
 * instance through IsItemUnlock or GetMidDataItems, and those run after RefactorDataAfterLoad.
 * WorldMap also compares names with m_Catalogues, so the catalogue must be imported before it.
 */
namespace Vesk.Editor;

public sealed partial class TableImports
{
    private const int LongestRankTitle = 14;
    private const int MostGiftsBetweenCities = 3;
    private const string GoldGift = "Gold";

    /// <summary>Nothing in the game raises its counter.</summary>
    private const string EndlessTask = "Boutique";

    private RankUpConfig Ranks(TableSheet[] sheets)
    {
        var table = new RankUpConfig();
        TableRows<RankUpData> rows = Fill(table, sheets[0], () => table.listData);
        table.RefactorDataAfterLoad();
        // Rows may share a level, so 1, 1, 5 passes, while in 1, 5, 3 the last row is reported.
        // The rarity is checked only on rows that list item types; a row that just gives a title
        // may hold anything there.
        rows.Some(row => row.levelUnlock == 1 && row.rank.Length > 0, "a rank at level 1")
            .InOrder((before, row) => before.levelUnlock <= row.levelUnlock, "the level is below the row before")
            .Each(row => row.rank.Length <= LongestRankTitle, _ => $"the title is over {LongestRankTitle} characters")
            .Known(row => row.listType, ItemTypeName.All, "an item type")
            .Where(row => row.listType.Count > 0)
            .Known(row => row.rarity, [.. ItemRarity.All, RankUpData.AllRarities], "a rarity");
        foreach (string type in ItemTypeName.All)
        {
            // The highest possible level asks whether the pair of type and rarity is unlocked at
            // all, whatever the level.
            var locked = ItemRarity.All.Where(rarity => !table.IsItemUnlock(type, rarity, int.MaxValue)).ToList();
            rows.Whole(locked.Count == 0, $"no row unlocks {type} in {string.Join(", ", locked)}");
        }

        return table;
    }

    private WorldMapConfig WorldMap(TableSheet[] sheets)
    {
        var table = new WorldMapConfig();
        TableRows<DataWorldMap> rows = Fill(table, sheets[0], () => table.listData);
        table.RefactorDataAfterLoad();
        // Only tags found in all the catalogues count: with sets a and b in one and b and c in
        // another, just b is known. The sheet's own tags are the fallback while there is no
        // catalogue.
        IEnumerable<string> tags = InEveryCatalogue(
            catalogue => catalogue.listItemSet.Select(set => set.tag),
            table.listData.SelectMany(row => row.GetSetTags()));
        // Milestones must rise strictly, so in 0, 10, 10 the last row is reported.
        rows.Some(row => row is { type: DataWorldMap.CityType, milestone: 0 }, "a city at milestone 0")
            .InOrder((before, row) => before.milestone < row.milestone, "the milestone is not above the row before")
            .Known(row => row.type, [DataWorldMap.CityType, DataWorldMap.ItemType], "City or Item")
            .Known(row => row.GetSetTags(), tags, "a set of the catalogue");
        // A null list of gifts counts as none. Three gifts before the next city pass and four are
        // reported.
        rows.Where(row => row.type == DataWorldMap.CityType)
            .Unique(row => row.name)
            .Each(
                city => (table.GetMidDataItems(city)?.Count ?? 0) <= MostGiftsBetweenCities,
                _ => $"more than {MostGiftsBetweenCities} gifts lie before the next city");
        // Only these rows name a catalogue item. An Item row with an amount above 0, or named
        // Gold, is left out of the lookup.
        rows.Where(row => row is { type: DataWorldMap.ItemType, amount: <= 0, name: not GoldGift })
            .Known(row => row.name, ItemsAmong(table.listData.Select(row => row.name)), "in the catalogue");
        return table;
    }

    private DailyTaskConfig DailyTasks(TableSheet[] sheets)
    {
        // Runs once for each pool, so an id must be unique within its pool but may appear in both.
        // Disabled rows are checked too.
        static TableRows<DailyTaskData> Check(TableRows<DailyTaskData> rows) => rows
            .Unique(row => row.id)
            .Known(row => row.codeName, DailyTask.s_DictSetup.Keys.Except([EndlessTask]), "a task that can be finished")
            .Each(row => row.count > 0, _ => "the count is not above 0");
        static List<string> Enabled(List<DailyTaskData> pool) =>
            [.. pool.Where(row => !row.isDisable).Select(row => row.codeName)];

        var table = new DailyTaskConfig();
        TableRows<DailyTaskData> easy = Check(Fill(table, sheets[0], () => table.poolEasy));
        TableRows<DailyTaskData> hard = Check(Fill(table, sheets[1], () => table.poolHard));
        table.RefactorDataAfterLoad();

        // A day's easy tasks rule out at most one hard kind each.
        List<string> easyKinds = Enabled(table.poolEasy);
        List<string> hardKinds = [.. Enabled(table.poolHard).Distinct()];
        easy.Whole(easyKinds.Count >= DailyTaskConfig.TasksPerDay, "too few enabled tasks to fill a day");
        // A hard kind that is not among the easy ones cannot be ruled out, so one is enough.
        // Otherwise the number of distinct kinds must make up for it: if the hard kinds are A and
        // B and both are easy too, easy tasks A and B leave nothing, but adding a hard D passes.
        hard.Whole(
            hardKinds.Count >= DailyTaskConfig.TasksPerDay || hardKinds.Except(easyKinds).Any(),
            "two easy tasks can leave no enabled task of another kind");
        return table;
    }

    private GoldBalanceConfig GoldBalance(TableSheet[] sheets)
    {
        var table = new GoldBalanceConfig();
        TableRows<GoldBalanceData> rows = Fill(table, sheets[0], () => table.ListGoldBalanceDatas);
        table.RefactorDataAfterLoad();
        // The three shares are summed, so one or two of them may be 0 as long as something can be
        // drawn.
        rows.Each(row => row.percent >= 0, _ => "the percent is negative")
            .Whole(
                table.percentCommon + table.percentRare + table.percentEpic > 0, "no rarity can be drawn as a reward");
        // The rows fall into three groups: chests, reward types and the rest. Chests must differ
        // in goldMin, and at least one must give gold.
        rows.Where(row => row.isChest).Unique(row => row.goldMin).Some(row => row.goldMin > 0, "a chest with gold");
        // Reward types are left out here and get only the percent check above. Equal bounds pass,
        // so a fixed amount such as 50 to 50 is allowed.
        rows.Where(row => !row.isChest && !row.isRewardType)
            .Known(row => row.type, ["Win", "Lose"], "a kind of row")
            .Each(row => row.goldMin >= 0 && row.goldMin <= row.goldMax, _ => "goldMin is not between 0 and goldMax")
            .Some(row => row.type == "Win", "a win")
            .Some(row => row.type == "Lose", "a loss");
        return table;
    }

    private WatchAdsByRarity UsesByRarity(TableSheet[] sheets)
    {
        var table = new WatchAdsByRarity();
        // The comparison is case-sensitive, so a rarity written with a capital, as other tables
        // may have it, is reported here.
        Fill(table, sheets[0], () => table.ListNumberUseByRarities)
            .Known(
                row => row.rarity, ItemRarity.All.Select(rarity => rarity.ToLowerInvariant()), "a rarity in lower case")
            .Each(row => row.number_use > 0, _ => "the uses are not above 0");
        table.RefactorDataAfterLoad();
        return table;
    }
}
