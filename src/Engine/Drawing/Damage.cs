using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Finds the tiles of a surface that must be drawn again: those whose drawing calls differ from the last frame's.
/// </summary>
internal sealed class Damage : IDisposable
{
    private const int TileSide = 32;

    private ulong[] m_Prints = [];
    private ulong[] m_LastPrints = [];
    private int m_Columns;
    private int m_Rows;

    private readonly List<SKRectI> m_Rects = [];

    public SKRegion Region { get; } = new();

    /// <summary>The same as <see cref="Region"/>: rectangles that neither overlap nor touch side by side.</summary>
    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(m_Rects);

    /// <summary>Counts the whole of a surface of this size as never drawn.</summary>
    public void Reset(int width, int height)
    {
        (m_Columns, m_Rows) = ((width + TileSide - 1) / TileSide, (height + TileSide - 1) / TileSide);
        (m_Prints, m_LastPrints) = (new ulong[m_Columns * m_Rows], new ulong[m_Columns * m_Rows]);
    }

    /// <summary>Works out <see cref="Region"/> for a frame; false when nothing has changed.</summary>
    public bool Assess(ReadOnlySpan<DrawOp> frame)
    {
        (m_Prints, m_LastPrints) = (m_LastPrints, m_Prints);
        Array.Fill(m_Prints, 1ul);
        foreach (ref readonly DrawOp op in frame)
        {
            ulong print = op.Fingerprint();
            SKRectI tiles = TilesUnder(op.What.Bounds);
            for (int row = tiles.Top; row < tiles.Bottom; row++)
            {
                foreach (ref ulong tile in m_Prints.AsSpan(row * m_Columns + tiles.Left, tiles.Width))
                {
                    tile = DrawOp.Mix(tile, print);
                }
            }
        }

        Region.SetEmpty();
        m_Rects.Clear();
        for (int row = 0; row < m_Rows; row++)
        {
            int rowStart = m_Rects.Count;
            for (int column = 0; column < m_Columns; column++)
            {
                int start = column;
                while (column < m_Columns && HasChanged(row * m_Columns + column))
                {
                    column++;
                }

                if (column > start)
                {
                    var rect = new SKRectI(start * TileSide, row * TileSide, column * TileSide, (row + 1) * TileSide);
                    Region.Op(rect, SKRegionOperation.Union);
                    Note(rect, rowStart);
                }
            }
        }

        return !Region.IsEmpty;
    }

    public bool Touches(Rect bounds)
    {
        SKRectI tiles = TilesUnder(bounds);
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            int start = row * m_Columns + tiles.Left;
            if (!m_Prints.AsSpan(start, tiles.Width).SequenceEqual(m_LastPrints.AsSpan(start, tiles.Width)))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => Region.Dispose();

    /// <summary>Adds a row's run of tiles, lengthening the run of the rows above when it lies just under it.</summary>
    private void Note(SKRectI rect, int rowStart)
    {
        for (int i = rowStart - 1; i >= 0; i--)
        {
            if (m_Rects[i].Bottom == rect.Top && m_Rects[i].Left == rect.Left && m_Rects[i].Right == rect.Right)
            {
                m_Rects[i] = m_Rects[i] with { Bottom = rect.Bottom };
                return;
            }
        }

        m_Rects.Add(rect);
    }

    private bool HasChanged(int tile) => m_Prints[tile] != m_LastPrints[tile];

    private SKRectI TilesUnder(Rect bounds) => new(
        Math.Clamp((int)bounds.X / TileSide, 0, m_Columns),
        Math.Clamp((int)bounds.Y / TileSide, 0, m_Rows),
        Math.Clamp((int)bounds.Max.X / TileSide + 1, 0, m_Columns),
        Math.Clamp((int)bounds.Max.Y / TileSide + 1, 0, m_Rows));
}
