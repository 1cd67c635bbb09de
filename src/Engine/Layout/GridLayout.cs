/*
 * Measure finds the common cell and the size of the block, and Place then fills that block row by
 * row. Place relies on the m_Cell that Measure left behind, so Measure must run first on the same
 * slots.
 */
namespace Vesk.Engine;

/// <summary>
/// Rows of equal cells from the top, each as large as the largest child. A short last row follows the alignment.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 m_Cell;

    public int Columns { get; set; } = 1;

    private protected override Vector2 Measure(List<(Node Node, Vector2 Size)> slots)
    {
        m_Cell = Vector2.Zero;
        foreach ((_, Vector2 size) in slots)
        {
            m_Cell = Vector2.Max(m_Cell, size);
        }

        // Rounds the rows up: 5 slots in 3 columns give (5 + 2) / 3 = 2 rows. With no slots the
        // result would be minus Spacing, hence the clamp to zero.
        var cells = new Vector2(Math.Min(slots.Count, Columns), (slots.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * (m_Cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(List<(Node Node, Vector2 Size)> slots, Rect block)
    {
        Vector2 pitch = m_Cell + new Vector2(Spacing);
        for (int i = 0; i < slots.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // For those 5 slots, row 1 holds 5 - 3 = 2 cells, and a centred Alignment moves it in
            // by half a pitch.
            float rowWidth = Math.Min(slots.Count - row * Columns, Columns) * pitch.X - Spacing;
            float x = block.X + (block.Width - rowWidth) * Alignment.X + column * pitch.X;
            Put(slots[i].Node, new Rect(new Vector2(x, block.Max.Y - row * pitch.Y - m_Cell.Y), m_Cell));
        }
    }
}
