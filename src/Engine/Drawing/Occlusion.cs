using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Leaves out the calls that later opaque copies and fills hide wholly: a panel over the scene, or a screen's backdrop
/// over what it slides in front of, would otherwise have all beneath it drawn for nothing.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>How many of the largest hiding rectangles are kept while the calls are walked from the top.</summary>
    private const int MostCovers = 4;

    private readonly SKRectI[] m_Covers = new SKRectI[MostCovers];
    private readonly List<DrawOp> m_Visible = [];
    private bool[] m_IsHidden = [];
    private int m_CoverCount;

    /// <summary>The calls of the frame that something drawn later does not wholly hide, in their order.</summary>
    public ReadOnlySpan<DrawOp> Visible(ReadOnlySpan<DrawOp> frame)
    {
        if (m_IsHidden.Length < frame.Length)
        {
            m_IsHidden = new bool[frame.Length * 2];
        }

        m_CoverCount = 0;
        bool isAnyHidden = false;
        for (int i = frame.Length - 1; i >= 0; i--)
        {
            if (frame[i].What.Kind == DrawOp.Kind.Overlay)
            {
                // A layer goes or stays whole, and what it holds hides nothing: it is laid over the layer's ink only.
                int begin = i;
                while (begin > 0 && frame[begin].What.Kind != DrawOp.Kind.BeginLayer)
                {
                    begin--;
                }

                bool isGroupHidden = IsCovered(Reach(frame[begin].What));
                m_IsHidden.AsSpan(begin, i - begin + 1).Fill(isGroupHidden);
                isAnyHidden |= isGroupHidden;
                i = begin;
                continue;
            }

            bool isHidden = m_IsHidden[i] = IsCovered(Reach(frame[i].What));
            isAnyHidden |= isHidden;
            if (!isHidden && Cover(frame[i]) is { } cover)
            {
                Add(cover);
            }
        }

        if (!isAnyHidden)
        {
            return frame;
        }

        m_Visible.Clear();
        for (int i = 0; i < frame.Length; i++)
        {
            if (!m_IsHidden[i])
            {
                m_Visible.Add(frame[i]);
            }
        }

        return CollectionsMarshal.AsSpan(m_Visible);
    }

    /// <summary>The pixels that a call can change.</summary>
    private static SKRectI Reach(in DrawOp.Facts what) =>
        SKRectI.Ceiling(Rasterizer.ToSkia(what.Bounds.Intersect(what.Clip.Rect)), outwards: true);

    /// <summary>The pixels that a call surely makes opaque, if any.</summary>
    private static SKRectI? Cover(in DrawOp op)
    {
        DrawOp.Facts what = op.What;
        bool isOpaque = what.Color.Alpha == byte.MaxValue && what.Clip.Radius == 0 && what.Kind switch
        {
            DrawOp.Kind.Copy => op.Image is { AlphaType: SKAlphaType.Opaque },
            DrawOp.Kind.Fill => what is { Radius: 0, ToDevice.M12: 0, ToDevice.M21: 0 },
            _ => false,
        };
        if (!isOpaque)
        {
            return null;
        }

        // The bounds leave a margin for filtering; only the box itself is painted.
        Rect covered = new Rect(Vector2.Zero, what.Box).Transformed(what.ToDevice).Intersect(what.Clip.Rect);
        var inner = new SKRectI(
            (int)MathF.Ceiling(covered.X),
            (int)MathF.Ceiling(covered.Y),
            (int)MathF.Floor(covered.X + covered.Width),
            (int)MathF.Floor(covered.Y + covered.Height));
        return inner.IsEmpty ? null : inner;
    }

    private bool IsCovered(SKRectI reach)
    {
        for (int i = 0; i < m_CoverCount; i++)
        {
            if (m_Covers[i].Contains(reach))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Keeps the largest covers only.</summary>
    private void Add(SKRectI cover)
    {
        if (m_CoverCount < MostCovers)
        {
            m_Covers[m_CoverCount++] = cover;
            return;
        }

        int smallest = 0;
        for (int i = 1; i < MostCovers; i++)
        {
            smallest = Area(m_Covers[i]) < Area(m_Covers[smallest]) ? i : smallest;
        }

        if (Area(cover) > Area(m_Covers[smallest]))
        {
            m_Covers[smallest] = cover;
        }

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }
}
