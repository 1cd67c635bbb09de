/*
 * Imports and checks the tables behind levels and opponents: level difficulty with its point
 * ranges, bot names, and bot ranks chosen by difficulty or by points. BotPoints runs BotRanks on
 * its first two sheets and adds a third of its own. BotRanks counts costume sets in m_Catalogues,
 * so the catalogue must be imported first. Broken rules add faults and the asset is still
 * returned, while a sheet that cannot be used throws.
 */
namespace Vesk.Editor;

public sealed partial class TableImports
{
    /// <summary>
    /// The sets of each theme that a rank's costume rarity needs: the second is for when the player wears the first.
    /// </summary>
    private const int CostumeSetsPerRank = 2;

    /// <summary>A gap between two scores, in percent of the larger, is at most this.</summary>
    private const int WidestGap = 100;

    /// <summary>
    /// The enum's numbers, since the rows hold a difficulty as a number.
    /// </summary>
    private static readonly int[] s_Difficulties = [.. Enum.GetValues<Difficult>().Select(step => (int)step)];

    /// <summary>The sets with a garment that an opponent's costume can be drawn from.</summary>
    private static int CountCostumes(ListDataItem catalogue, string theme, string rarity) => ItemTypeName.Costume
        .Except([ItemTypeName.Shoes])
        .SelectMany(type => catalogue.GetListItemByCategoryRarity(type, theme, rarity))
        .Where(item => !string.IsNullOrEmpty(item.setTag))
        .DistinctBy(item => item.setTag)
        .Count();

    private LevelDifficulty Levels(TableSheet[] sheets)
    {
        var table = new LevelDifficulty();
        TableRows<LevelDifficultyData> levels = Fill(table, sheets[0], () => table.ListLevelDifficultyDatas);
        TableRows<DifficultyData> ranges = Fill(table, sheets[1], () => table.ListDifficultyDatas);
        table.RefactorDataAfterLoad();
        levels.Each(row => s_Difficulties.Contains(row.difficulty), row => $"there is no difficulty {row.difficulty}");
        // Rows with a time are the numbered levels, and rows without one form the loop that
        // follows them. The filter comes first, so the order check compares numbered levels only:
        // 1, 2, 3 passes, and in 1, 2, 4 the last row is reported.
        levels.Where(row => row.time.Length > 0)
            .Some(row => row.level == 1, "level 1")
            .InOrder((before, row) => row.level == before.level + 1, "the level does not follow the row before")
            .Known(row => row.theme, s_Themes, "a theme")
            .Known(row => row.time, [.. s_Times, LevelDifficulty.RandomTimeName], "a part of the day");
        TableRows<LevelDifficultyData> loop =
            levels.Where(row => row.time.Length == 0).Some(_ => true, "the levels after the last, with no time");
        foreach (string theme in s_Themes)
        {
            // A loop row is tested against all the themes: a difficulty of 2 in the loop needs a
            // range at 2 for each theme. The fault lands on the level's row, so the message names
            // the sheet that lacks the range.
            loop.Each(
                row => table.ListDifficultyDatas.Exists(range => range.Category == theme
                    && range.Difficulty == row.difficulty),
                row => $"{sheets[1].File} has no row for {theme} at difficulty {row.difficulty}");
        }

        ranges.Each(row => row.MinPoint <= row.MaxPoint, _ => "minPoint is above maxPoint");
        return table;
    }

    private ListBotConfig Bots(TableSheet[] sheets)
    {
        var table = new ListBotConfig();
        // Names are read from raw cells, not through Fill, so the header row has to be cut off
        // here.
        List<List<string>> cells = sheets[0].CopyCells()[1..];
        table.SetNames(cells);
        // Throwing, rather than adding a fault, keeps an asset with no names from being made.
        if (table.males.Count == 0)
        {
            throw sheets[0].Fault("no row has a female and a male name after its first cell");
        }

        // The second and third cells are the names and the first is ignored, so "7, A, (blank)" is
        // reported.
        new TableRows<List<string>>(sheets[0], [.. cells.Index()], faults)
            .Each(row => !row.Skip(1).Take(2).Any(string.IsNullOrWhiteSpace), _ => "a name is blank");
        table.RefactorDataAfterLoad();
        return table;
    }

    /// <summary>
    /// Takes the table from the caller and returns the same type, so BotPoints can go on to fill
    /// the list that only BotAIConfig has.
    /// </summary>
    private T BotRanks<T>(T table, TableSheet[] sheets)
        where T : BotDifficultyConfig
    {
        TableRows<BotRankData> ranks = Fill(table, sheets[0], () => table.listBotRankData)
            .Unique(row => row.name)
            .Known(row => row.costumeSet, ItemRarity.All, "a rarity")
            .Known(row => [row.accessory, row.makeup], [.. ItemRarity.All, BotRankData.None], "a rarity or X");
        foreach (string theme in s_Themes)
        {
            // With no catalogue imported, TrueForAll holds and nothing is reported.
            ranks.Each(
                row => m_Catalogues.TrueForAll(
                    catalogue => CountCostumes(catalogue, theme, row.costumeSet) >= CostumeSetsPerRank),
                row => $"the catalogue has fewer than two {row.costumeSet} sets with a garment for {theme}");
        }

        TableRows<BotRankByDifficulty> rows = Fill(table, sheets[1], () => table.listBotRankByDifficulty);
        // Both cells use the same format of lines with a rank and a threshold, so the loop applies
        // the same rules to each.
        Func<BotRankByDifficulty, string>[] cells = [row => row.userLose, row => row.userWin];
        foreach (Func<BotRankByDifficulty, string> cell in cells)
        {
            List<(string Rank, int Threshold)> Lines(BotRankByDifficulty row) =>
                BotRankByDifficulty.ReadLines(cell(row));
            // A gap can reach 100 percent, so some line must have a threshold of at least 100.
            // Thresholds 10, 40 and 100 pass; with only 10 and 40 the row is reported, as is a
            // cell with no lines.
            rows.Known(row => Lines(row).Select(line => line.Rank.Trim()), RankNames(table), "a rank")
                .Each(
                    row => Lines(row).Exists(line => line.Threshold >= WidestGap),
                    _ => "no line serves the widest gaps");
        }

        Array.ForEach(s_Difficulties, step => rows.Some(row => row.difficulty == step, $"difficulty {step}"));
        table.RefactorDataAfterLoad();
        return table;
    }

    private BotAIConfig BotPoints(TableSheet[] sheets)
    {
        BotAIConfig table = BotRanks(new BotAIConfig(), sheets);
        // The points must rise strictly in all themes at once: after 10 and 20, a row with 12 and
        // 20 is reported because the second theme stands still.
        Fill(table, sheets[2], () => table.listBotRankByPoint)
            .Known(row => row.rankName.Trim(), RankNames(table), "a rank")
            .InOrder(
                (before, row) => s_Themes.All(theme => before.GetPoint(theme) < row.GetPoint(theme)),
                "the points are not above those of the row before");
        return table;
    }

    private static IEnumerable<string> RankNames(BotDifficultyConfig table) =>
        table.listBotRankData.Select(row => row.name);
}
