namespace Vesk.Data;

/// <summary>A cell that does not parse as its field's type.</summary>
public sealed class SheetCellException(int index, string problem, Exception cause)
    : FormatException($"row {GoogleSheetUtility.GetRowNumber(index)}: {problem}", cause)
{
    /// <summary>The row's index under the header.</summary>
    public int Index { get; } = index;

    public string Problem { get; } = problem;
}
