using System.Text.RegularExpressions;

namespace Vesk.Editor;

/// <summary>One row of an art table, which knows where it stands and so can name itself in a fault.</summary>
public sealed partial class SourceRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    public string File => file;

    public IEnumerable<string> Columns => cells.Keys;

    /// <summary>A cell's text; empty where the table has no such column.</summary>
    public string this[string column] => cells.GetValueOrDefault(column, "");

    /// <summary>The rows under a table's heading; none when there is no such file.</summary>
    public static List<SourceRow> ReadAll(string file)
    {
        var lines = (Path.Exists(file) ? System.IO.File.ReadAllLines(file) : [])
            .Select((text, index) => (Number: index + 1, Cells: text.Split(',', StringSplitOptions.TrimEntries)))
            .Where(line => line.Cells.Any(cell => cell.Length > 0))
            .ToList();
        if (lines.Count == 0)
        {
            return [];
        }

        string[] heading = lines[0].Cells;
        if (heading.Distinct().Count() < heading.Length)
        {
            throw new ContentException(file, "two columns have the same heading", lines[0].Number);
        }

        return [.. lines.Skip(1).Select(line => line.Cells.Skip(heading.Length).All(cell => cell.Length == 0)
            ? new SourceRow(file, line.Number, heading.Zip(line.Cells).ToDictionary())
            : throw new ContentException(file, "the row has more cells than the heading", line.Number))];
    }

    public ContentException Fault(string problem) => new(file, problem, line);

    /// <summary>The same row, standing at the same place, with some of its cells changed.</summary>
    public SourceRow With(params IEnumerable<(string Column, string Text)> changes)
    {
        var changed = new Dictionary<string, string>(cells);
        foreach ((string column, string text) in changes)
        {
            changed[column] = text;
        }

        return new SourceRow(file, line, changed);
    }

    public string Required(string column) => this[column] is { Length: > 0 } text ? text : throw Fault($"no {column}");

    public int WholeNumber(string column) => int.TryParse(this[column], out int number) && number >= 0
        ? number
        : throw Fault($"{column} '{this[column]}' is not a whole number");

    /// <summary>A cell that holds a number or nothing, which counts as 0.</summary>
    public float Number(string column) => this[column].Length == 0
        ? 0
        : float.TryParse(this[column], out float number)
            ? number
            : throw Fault($"{column} '{this[column]}' is not a number");

    /// <summary>A cell that holds <c>#RRGGBB</c> or nothing.</summary>
    public string Color(string column) => this[column].Length == 0 || ColorForm().IsMatch(this[column])
        ? this[column]
        : throw Fault($"{column} '{this[column]}' is not a colour of the form #RRGGBB");

    /// <summary>A cell that holds four numbers or nothing.</summary>
    public float[]? FourNumbers(string column) => this[column].Length == 0
        ? null
        : Numbers.Four(this[column]) ?? throw Fault($"{column} '{this[column]}' is not four numbers");

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex ColorForm();
}
