namespace Vesk.Editor;

/// <summary>
/// Runs each table's sheets through the game's import and checks what the game will need of the rows. Tables that name
/// items are checked against every catalogue, since any two versions can meet.
/// </summary>
public sealed partial class TableImports(IReadOnlyDictionary<string, string> wardrobe, Faults faults)
{
    private static readonly string[] s_Themes = Enum.GetNames<ThemeStat>();
    private static readonly string[] s_Times = Enum.GetNames<ThemeTime>();

    private readonly List<ListDataItem> m_Catalogues = [];

    /// <summary>In the order of import, the catalogue first.</summary>
    public IReadOnlyList<TableKind> Kinds =>
    [
        TableKind.Of(Catalogue, last: 13),
        TableKind.Of(ItemRequirements),
        TableKind.Of(ThemeRequirements),
        TableKind.Of(AdOnlyItems, last: 2),
        TableKind.Of(CategoryOrder),
        TableKind.Of(Ranks, last: 5),
        TableKind.Of(WorldMap, last: 4),
        TableKind.Of(DailyTasks, last: 4, sheets: 2),
        TableKind.Of(GoldBalance, last: 4),
        TableKind.Of(UsesByRarity),
        TableKind.Of(Levels, first: GameConfig.FirstLevelTableVersion, last: 6, sheets: 2),
        TableKind.Of(Bots, first: 0, last: 1),
        TableKind.Of(sheets => BotRanks(new BotDifficultyConfig(), sheets), sheets: 2),
        TableKind.Of(BotPoints, sheets: 3),
    ];

    /// <summary>The texts that every catalogue has. While none could be imported, whatever is asked for.</summary>
    private IEnumerable<string> InEveryCatalogue(
        Func<ListDataItem, IEnumerable<string>> texts, IEnumerable<string> asked) =>
        m_Catalogues.Select(texts).Aggregate(asked, Enumerable.Intersect);

    private IEnumerable<string> ItemsAmong(IEnumerable<string> names) =>
        InEveryCatalogue(catalogue => catalogue.listData.Select(item => item.name), names);

    /// <summary>Imports a sheet into the list that <paramref name="list"/> reads from the asset.</summary>
    private TableRows<T> Fill<T>(BaseConfig asset, TableSheet sheet, Func<List<T>> list)
    {
        List<List<string>> cells = sheet.CopyCells();
        bool isLoaded = false;
        try
        {
            GoogleSheetUtility.ParseCSVToConfigAsset(cells, asset, result => isLoaded = result, list());
        }
        catch (SheetCellException error)
        {
            throw sheet.Fault(error.Index, error.Problem);
        }

        if (!isLoaded)
        {
            throw sheet.Fault($"row 1: no header cell matches a field of {typeof(T).Name}");
        }

        // The import drops blank rows, so a record's place in the list is not its place in the sheet.
        var isMapped =
            sheet.Header.Select(cell => GoogleSheetUtility.FindColumnField(typeof(T), cell) is not null).ToList();
        IEnumerable<int> kept = cells.Index()
            .Where(row => row.Item.Zip(isMapped).Any(cell => cell.Second && !string.IsNullOrWhiteSpace(cell.First)))
            .Select(row => row.Index);
        return list().Count > 0
            ? new TableRows<T>(sheet, [.. kept.Zip(list())], faults)
            : throw sheet.Fault("the sheet has no rows");
    }
}
