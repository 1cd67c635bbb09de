using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Draws the stage on the CPU, into a window's pixels or into memory, letterboxed to the screen's shape. The surface
/// keeps its pixels between frames, and only the tiles that change are drawn again.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color s_Backdrop = Color.Hex(0x1A1020);

    /// <summary>
    /// What is painted over the whole scene in every frame, put in once by the part of the engine that owns it.
    /// </summary>
    internal static Action<Painter>? Overlay { get; set; }

    private readonly DrawList m_List = new();
    private readonly Painter m_Painter = new();
    private readonly Damage m_Damage = new();
    private readonly Rasterizer m_Rasterizer = new();
    private readonly SKPixmap m_Pixmap = new();
    private SKSurface? m_LastSurface;

    /// <summary>Where the screen lies on a surface of that size, in its pixels from the top left.</summary>
    public static Rect Viewport(int width, int height)
    {
        var surface = new Vector2(width, height);
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min(surface.X / Screen.Width, surface.Y / Screen.Height));
        return new Rect(Vector2.Truncate((surface - size) / 2), size);
    }

    /// <summary>
    /// False when no pixel has changed. An exact frame shows everything as it would look after resting for a moment.
    /// </summary>
    public bool Draw(SKSurface surface, bool isExact = false)
    {
        if (!surface.PeekPixels(m_Pixmap))
        {
            throw new ArgumentException("The surface keeps no pixels in memory", nameof(surface));
        }

        (int width, int height) = (m_Pixmap.Width, m_Pixmap.Height);
        if (surface != m_LastSurface)
        {
            m_LastSurface = surface;
            m_Damage.Reset(width, height);
            surface.Canvas.Clear(Rasterizer.ToSkia(s_Backdrop));
        }

        Record(Viewport(width, height), isExact);
        bool hasChanged = m_Damage.Assess(m_Painter.Frame);
        if (hasChanged)
        {
            Pixels? pixels = Pixels.TryGet(m_Pixmap, out Pixels readable) ? readable : null;
            m_Rasterizer.Draw(surface.Canvas, pixels, m_Painter.Frame, m_Damage, width, height);
        }

        return hasChanged;
    }

    /// <summary>Makes the next frame a whole one, for a surface that has lost its pixels.</summary>
    public void Invalidate() => m_LastSurface = null;

    public void Dispose()
    {
        m_Painter.Dispose();
        m_Damage.Dispose();
        m_Rasterizer.Dispose();
        m_Pixmap.Dispose();
    }

    /// <summary>The topmost item that hides the whole screen, behind which nothing need be drawn.</summary>
    private static int LastCover(ReadOnlySpan<DrawItem> items)
    {
        Rect inner = Screen.Bounds.Grown(-0.25f);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (OpaqueArea(items[i]) is { } covered && covered.Contains(inner.Min) && covered.Contains(inner.Max))
            {
                return i;
            }
        }

        return -1;
    }

    private static Rect? OpaqueArea(in DrawItem item) =>
        item is { Alpha: >= 1, ToScreen.M12: 0, Clip.Radius: 0, Component: Drawable { OpaqueRect: { } rect } }
            ? rect.Transformed(item.ToScreen).Intersect(item.Clip.Rect)
            : null;

    private void Record(Rect viewport, bool isExact)
    {
        m_Painter.BeginFrame(viewport, isExact);
        m_List.CollectDrawables();
        int cover = LastCover(m_List.Items);
        if (cover < 0)
        {
            m_Painter.Select(null, Matrix3x2.Identity, 1, new ClipArea(Screen.Bounds));
            m_Painter.Fill(Screen.Bounds, s_Backdrop);
        }

        foreach (ref readonly DrawItem item in m_List.Items[Math.Max(cover, 0)..])
        {
            var drawable = (Drawable)item.Component;
            m_Painter.Select(drawable, item.ToScreen, item.Alpha, item.Clip);
            Log.Guard((drawable, m_Painter), static draw => draw.drawable.Draw(draw.m_Painter));
        }

        Overlay?.Invoke(m_Painter);
    }
}
