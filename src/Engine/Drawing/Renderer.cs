using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Draws the stage on the CPU, into a window's pixels or into memory, letterboxed to the screen's shape.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color s_Backdrop = Color.Hex(0x1A1020);

    private readonly DrawList m_List = new();
    private readonly Painter m_Painter = new();

    /// <summary>Where the screen lies on a surface of that size, in its pixels from the top left.</summary>
    public static Rect Viewport(int width, int height)
    {
        var surface = new Vector2(width, height);
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min(surface.X / Screen.Width, surface.Y / Screen.Height));
        return new Rect(Vector2.Truncate((surface - size) / 2), size);
    }

    /// <summary>An exact frame shows everything as it would look after resting for a moment.</summary>
    public void Draw(SKCanvas canvas, int width, int height, bool isExact = false)
    {
        Rect viewport = Viewport(width, height);
        m_List.CollectDrawables();
        ReadOnlySpan<DrawItem> items = m_List.Items;
        int cover = LastCover(items);
        if (cover < 0 || viewport.Size != new Vector2(width, height))
        {
            canvas.Clear(Painter.ToSkia(s_Backdrop));
        }

        m_Painter.BeginFrame(canvas, viewport, isExact);
        foreach (ref readonly DrawItem item in items[Math.Max(cover, 0)..])
        {
            var drawable = (Drawable)item.Component;
            m_Painter.Select(drawable, item.ToScreen, item.Alpha, item.Clip);
            Log.Guard((drawable, m_Painter), static draw => draw.drawable.Draw(draw.m_Painter));
        }

        Gui.Draw(m_Painter);
        m_Painter.EndFrame();
    }

    public void Dispose() => m_Painter.Dispose();

    /// <summary>The topmost item that hides the whole screen, behind which nothing need be drawn.</summary>
    private static int LastCover(ReadOnlySpan<DrawItem> items)
    {
        Rect inner = Screen.Bounds.Grown(-0.25f);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Alpha: >= 1, ToScreen.M12: 0, Clip.Radius: 0, Component: Drawable { OpaqueRect: { } rect } }
                && rect.Transformed(items[i].ToScreen).Intersect(items[i].Clip.Rect) is var covered
                && covered.Contains(inner.Min) && covered.Contains(inner.Max))
            {
                return i;
            }
        }

        return -1;
    }
}
