namespace Vesk.Editor;

/// <summary>The cells of one design sheet, header first, with the place where each row under it was written.</summary>
public sealed class TableSheet
{
    private readonly List<List<string>> m_Cells;
    private readonly List<(string File, int Row)> m_Places;

    public TableSheet(string file, string text)
    {
        File = file;
        m_Cells = GoogleSheetToCSV.ReadCsv(text);
        m_Places = [.. m_Cells.Skip(1).Select((_, index) => (file, GoogleSheetUtility.GetRowNumber(index)))];
    }

    private TableSheet(TableSheet original) =>
        (File, m_Cells, m_Places) = (original.File, original.CopyCells(), [.. original.m_Places]);

    public string File { get; }

    public IReadOnlyList<string> Header => m_Cells[0];

    /// <summary>CSV text that the game's reader reads back. It has no way to say a double quote.</summary>
    public static string ToCsv(List<List<string>> rows) =>
        string.Concat(rows.Select(row => string.Join(',', row.Select(ToCell)) + "\n"));

    public List<List<string>> CopyCells() => m_Cells.ConvertAll(row => row.ToList());

    public ContentException Fault(string problem) => new(File, problem);

    public ContentException Fault(int index, string problem) =>
        new(m_Places[index].File, $"row {m_Places[index].Row}: {problem}");

    /// <summary>A copy in which each row of <paramref name="changes"/> rewrites the row with its first cell.</summary>
    public TableSheet Amend(TableSheet changes)
    {
        var amended = new TableSheet(this);
        List<int> columns = changes.m_Cells[0].ConvertAll(m_Cells[0].IndexOf);
        if (columns[0] != 0 || columns.Contains(-1))
        {
            throw changes.Fault($"row 1: the header must start like that of {File} and use only its columns");
        }

        foreach ((int index, List<string>? change) in changes.m_Cells.Skip(1).Index())
        {
            int target = m_Cells.FindIndex(1, row => row[0] == change[0]);
            if (target < 0)
            {
                throw changes.Fault(index, $"{File} has no row {change[0]}");
            }

            List<string> cells = amended.m_Cells[target];
            cells.AddRange(Enumerable.Repeat("", Math.Max(0, Header.Count - cells.Count)));
            foreach ((int column, string cell) in columns.Zip(change))
            {
                cells[column] = cell;
            }

            amended.m_Places[target - 1] = changes.m_Places[index];
        }

        return amended;
    }

    private static string ToCell(string text)
    {
        text = text.Replace('"', '\'');
        return text.AsSpan().ContainsAny(",\r\n") ? $"\"{text}\"" : text;
    }
}
