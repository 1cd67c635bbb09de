using SkiaSharp;

namespace Vesk.Engine;

/// <summary>What drawables draw with. It holds the current item's place; rectangles are in that item's own space, y up.</summary>
internal sealed partial class Painter : IDisposable
{
    private static readonly SKSamplingOptions s_Copy = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions s_Bilinear = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly SKRoundRect m_RoundRect = new();
    private SKCanvas m_Canvas = null!;
    private Matrix3x2 m_ScreenToDevice;
    private Matrix3x2 m_ToDevice;
    private Rect m_Viewport;
    private ClipArea m_Clip;
    private Rect m_Visible;
    private Drawable? m_Owner;
    private bool m_IsExact;
    private int m_SaveCount;

    /// <summary>The current item's alpha, with that of the groups above it.</summary>
    public float Alpha { get; private set; }

    private bool IsUpright => m_ToDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>Device pixels per unit of the current item.</summary>
    private float Scale => MathF.Max(
        new Vector2(m_ToDevice.M11, m_ToDevice.M12).Length(), new Vector2(m_ToDevice.M21, m_ToDevice.M22).Length());

    /// <summary>An exact frame waits for every stamp instead of making do with a quick draw.</summary>
    public void BeginFrame(SKCanvas canvas, Rect viewport, bool isExact)
    {
        (m_Canvas, m_Viewport, m_IsExact, m_Clip) = (canvas, viewport, isExact, default);
        m_ScreenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.X, viewport.Max.Y);
        m_SaveCount = canvas.Save();
    }

    public void EndFrame()
    {
        m_Canvas.RestoreToCount(m_SaveCount);
        m_Pictures.EndFrame();
        m_Texts.EndFrame();
    }

    public void Select(Drawable? owner, in Matrix3x2 toScreen, float alpha, in ClipArea clip)
    {
        (m_Owner, m_ToDevice, Alpha) = (owner, toScreen * m_ScreenToDevice, alpha);
        if (clip == m_Clip)
        {
            return;
        }

        m_Clip = clip;
        m_Visible = clip.Rect.Transformed(m_ScreenToDevice);
        m_Canvas.RestoreToCount(m_SaveCount);
        m_Canvas.Save();
        m_Canvas.ClipRect(ToSkia(m_Visible));
        if (clip.Radius > 0)
        {
            float radius = clip.Radius * m_ScreenToDevice.M11;
            m_RoundRect.SetRect(ToSkia(clip.Rounded.Transformed(m_ScreenToDevice)), radius, radius);
            m_Canvas.ClipRoundRect(m_RoundRect, antialias: true);
        }
    }

    /// <summary>Limits drawing to a rectangle of the current item until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        m_Canvas.Save();
        m_Canvas.ClipRect(ToSkia(rect.Transformed(m_ToDevice)));
    }

    public void PopClip() => m_Canvas.Restore();

    public void Fill(Rect rect, Color color, float radius = 0)
    {
        m_Paint.Color = ToSkia(color);
        m_Paint.IsAntialias = radius > 0 || !IsUpright;
        m_Canvas.SetMatrix(ToSkia(m_ToDevice));
        m_Canvas.DrawRoundRect(ToSkia(rect), radius, radius, m_Paint);
        m_Canvas.ResetMatrix();
        m_Paint.IsAntialias = false;
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        m_RoundRect.Dispose();
        m_Pictures.Dispose();
        m_Texts.Dispose();
    }

    internal static SKColor ToSkia(Color color) => new SKColor(color.Rgb).WithAlpha(Color.ToByte(color.A));

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Maps a y-down box of the given size onto a rectangle of the current item.</summary>
    private static Matrix3x2 Onto(Rect rect, Vector2 box) =>
        new(rect.Width / box.X, 0, 0, -rect.Height / box.Y, rect.X, rect.Max.Y);

    private SKPaint PaintWith(float alpha)
    {
        m_Paint.Color = SKColors.White.WithAlpha(Color.ToByte(alpha));
        return m_Paint;
    }

    /// <summary>Whether the current item is drawn as it was last time, or for the first time.</summary>
    private bool NoteResting(Rect placement)
    {
        bool isResting = m_IsExact || m_Owner is null || m_Owner.LastDrawn == placement;
        m_Owner?.LastDrawn = placement;
        return isResting;
    }
}
