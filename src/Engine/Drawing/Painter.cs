using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// What drawables draw with; it records the frame's drawing calls. It holds the current item's place, and rectangles
/// are in that item's own space, y up.
/// </summary>
internal sealed partial class Painter : IDisposable
{
    /// <summary>About what decodes in a third of a frame.</summary>
    private const int DecodedPixelsPerFrame = 280_000;

    private readonly List<DrawOp> m_Ops = [];
    private Matrix3x2 m_ScreenToDevice;
    private Matrix3x2 m_ToDevice;
    private Rect m_Viewport;
    private ClipArea m_Clip;
    private Drawable? m_Owner;
    private bool m_IsExact;
    private int m_DecodingBudget;

    /// <summary>The current item's alpha, with that of the groups above it.</summary>
    public float Alpha { get; private set; }

    public ReadOnlySpan<DrawOp> Frame => CollectionsMarshal.AsSpan(m_Ops);

    private bool IsUpright => m_ToDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>An exact frame waits for every picture and stamp instead of making do with a quick draw.</summary>
    public void BeginFrame(Rect viewport, bool isExact)
    {
        m_Ops.Clear();
        m_Pictures.BeginFrame();
        m_Texts.BeginFrame();
        (m_Viewport, m_IsExact, m_DecodingBudget) = (viewport, isExact, DecodedPixelsPerFrame);
        m_ScreenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.X, viewport.Max.Y);
        TextureBudget.DisplayScale = m_ScreenToDevice.M11;
    }

    public void Select(Drawable? owner, in Matrix3x2 toScreen, float alpha, in ClipArea clip)
    {
        (m_Owner, m_ToDevice, Alpha) = (owner, toScreen * m_ScreenToDevice, alpha);
        m_Clip = new ClipArea(
            clip.Rect.Transformed(m_ScreenToDevice),
            clip.Rounded.Transformed(m_ScreenToDevice),
            clip.Radius * m_ScreenToDevice.M11);
    }

    /// <summary>Limits the rest of the current item's drawing to a rectangle.</summary>
    public void ClipTo(Rect rect) =>
        m_Clip = m_Clip with { Rect = m_Clip.Rect.Intersect(rect.Transformed(m_ToDevice)) };

    public void Fill(Rect rect, Color color, float radius = 0) =>
        Record(DrawOp.Kind.Fill, null, rect.Size, Onto(rect, rect.Size) * m_ToDevice, color, radius);

    public void Dispose()
    {
        m_Pictures.Dispose();
        m_Texts.Dispose();
    }

    /// <summary>Maps a y-down box of the given size onto a rectangle of the current item.</summary>
    private static Matrix3x2 Onto(Rect rect, Vector2 box) =>
        new(rect.Width / box.X, 0, 0, -rect.Height / box.Y, rect.X, rect.Max.Y);

    /// <summary>Device pixels per unit, along the axis that is stretched more.</summary>
    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private void Copy(SKImage image, Vector2 corner, float alpha) => Record(
        DrawOp.Kind.Copy,
        image,
        new Vector2(image.Width, image.Height),
        Matrix3x2.CreateTranslation(corner),
        Color.White.WithAlpha(alpha));

    private void Record(
        DrawOp.Kind kind,
        SKImage? image,
        Vector2 box,
        in Matrix3x2 toDevice,
        Color color,
        float radius = 0,
        Edges border = default,
        Texture? source = null)
    {
        Rect bounds = new Rect(Vector2.Zero, box).Transformed(toDevice)
            .Grown(1 + ScaleOf(toDevice)).Intersect(m_Clip.Rect.Grown(1));
        if (!bounds.IsEmpty)
        {
            m_Ops.Add(new DrawOp(
                new DrawOp.Facts(kind, box, toDevice, bounds, m_Clip, Rasterizer.ToSkia(color), radius, border),
                image,
                source));
        }
    }

    /// <summary>Whether the current item is drawn as it was last time.</summary>
    private bool NoteResting(Rect placement, int version = 0)
    {
        bool isResting = m_IsExact || m_Owner is null || m_Owner.LastDrawn == (placement, version);
        m_Owner?.LastDrawn = (placement, version);
        return isResting;
    }
}
