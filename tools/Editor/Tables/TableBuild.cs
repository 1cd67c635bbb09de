/*
 * Turns each row of versions.csv, which names a table, its sheets and the versions they serve,
 * into one JSON asset. Run takes the kinds in order, Build claims the version numbers of a kind's
 * rows, and Import reads, layers and parses the sheets. Assets and Unreadable fill up during Run,
 * so read them afterwards, and call Substitute before it.
 */
namespace Vesk.Editor;

/// <summary>Turns the sheets that versions.csv names into the config assets and their index.</summary>
public sealed class TableBuild
{
    public const string Folder = "tables";

    private readonly string m_Folder;
    private readonly Faults m_Faults;
    private readonly Dictionary<string, TableSheet> m_Sheets = [];

    public TableBuild(string content, Faults faults) => (m_Folder, m_Faults) = (Path.Combine(content, Folder), faults);

    /// <summary>The assets' text by name.</summary>
    public Dictionary<string, string> Assets { get; } = [];

    /// <summary>The sheets of the tables that could not be imported at all.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public IEnumerable<string> SheetNames => SourceRow.ReadAll(FileOf("versions")).SelectMany(SheetsOf);

    public string FileOf(string sheet) => Path.Combine(m_Folder, sheet + ".csv");

    /// <summary>Builds as if the sheet's file held this text.</summary>
    public void Substitute(string sheet, string text) => m_Sheets[sheet] = new TableSheet(FileOf(sheet), text);

    /// <param name="wardrobe">The type of each item that the model can wear, by name.</param>
    public void Run(IReadOnlyDictionary<string, string> wardrobe)
    {
        IReadOnlyList<TableKind> kinds = new TableImports(wardrobe, m_Faults).Kinds;
        // The build below picks rows by kind name, so without this check a misspelt table would be
        // passed over in silence.
        List<SourceRow> rows = m_Faults.ReadRows(FileOf("versions"), row => kinds.Any(kind => kind.Name == row["table"])
            ? row
            : throw row.Fault($"'{row["table"]}' is not a table"));
        // The kinds are built in list order, which puts the catalogue's items in place before the
        // tables that are checked against them.
        var index =
            kinds.ToDictionary(kind => kind.Name, kind => Build(kind, rows.FindAll(row => row["table"] == kind.Name)));
        Assets[GameConfig.IndexName] = AssetJson.Write(index);
    }

    /// <summary>
    /// Both separators are split alike here, so "a b+c" gives a, b and c.
    /// </summary>
    private static string[] SheetsOf(SourceRow row) =>
        row["sheets"].Split([' ', '+'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The asset of each version, from the first.</summary>
    private string[] Build(TableKind kind, List<SourceRow> rows)
    {
        var assets = new SortedDictionary<int, string>();
        foreach (SourceRow row in rows)
        {
            m_Faults.Guard(() =>
            {
                string[] versions = row.Required("versions").Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // One asset serves all the versions of its row: "2 3" for RankUpConfig gives
                // RankUpConfig-2 under both numbers.
                string name = $"{kind.Name}-{versions[0]}";
                // TryAdd both tests for a duplicate and records the claim. All stops at the first
                // failure and keeps the earlier claims: "3 4 4" adds 3 and 4, then fails on the
                // second 4.
                bool Claim(string text) =>
                    int.TryParse(text, out int version) && version >= kind.FirstVersion && assets.TryAdd(version, name);
                if (!versions.All(Claim))
                {
                    throw row.Fault($"versions are numbers from {kind.FirstVersion} up, each given once");
                }

                Unreadable.UnionWith(Import(kind, row, name) ? [] : SheetsOf(row));
            });
        }

        // Appending LastVersion keeps Max from failing on no rows and still covers higher
        // versions. With a range of 1 to 5 and rows for 1, 2, 3 and 7, the versions 4, 5 and 6 are
        // reported.
        int last = assets.Keys.Append(kind.LastVersion).Max();
        foreach (int version in Enumerable.Range(kind.FirstVersion, last - kind.FirstVersion + 1).Except(assets.Keys))
        {
            m_Faults.Add(new ContentException(FileOf("versions"), $"no row for version {version} of {kind.Name}"));
        }

        return [.. assets.Values];
    }

    private bool Import(TableKind kind, SourceRow row, string name)
    {
        m_Faults.Guard(() =>
        {
            // A space separates the sheets that the import takes by position, and a plus sign
            // stacks layers on one sheet: "a b+c" gives a, then b amended by c.
            TableSheet[] sheets = row["sheets"].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(layers => layers.Split('+').Select(sheet => Read(sheet, row)))
                .Select(layers => layers.Aggregate((sheet, changes) => sheet.Amend(changes)))
                .ToArray();
            // The imports index this array directly, so the count is checked before they run.
            BaseConfig asset = sheets.Length == kind.SheetCount
                ? kind.Import(sheets)
                : throw row.Fault($"{kind.Name} is made of {kind.SheetCount} sheets");
            asset.name = name;
            Assets[name] = AssetJson.Write(asset);
        });
        // The name is added as the closure's last step, so a failure anywhere before it gives
        // false.
        return Assets.ContainsKey(name);
    }

    private TableSheet Read(string sheet, SourceRow row)
    {
        // Text from Substitute is already here, so it hides the file. Other sheets are read once
        // and shared between rows.
        if (!m_Sheets.ContainsKey(sheet))
        {
            Substitute(sheet, File.Exists(FileOf(sheet))
                ? File.ReadAllText(FileOf(sheet))
                : throw row.Fault($"there is no sheet {sheet}"));
        }

        return m_Sheets[sheet];
    }
}
