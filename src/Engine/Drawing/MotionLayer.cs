using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Draws a run of moving pictures at half the density of a dense screen, then stretches the result into place. While
/// a whole scene glides or zooms the eye cannot tell, and it costs less than half as much: bilinear drawing is paid per
/// pixel, and such a run covers the screen several times over. The frame after the motion ends is drawn sharp again.
/// </summary>
internal sealed unsafe class MotionLayer : IDisposable
{
    /// <summary>Device pixels per screen unit from which a screen counts as dense.</summary>
    private const float DenseScale = 0.75f;

    /// <summary>How many times over a run must cover its area to be worth the detour.</summary>
    private const float LeastPiling = 1.6f;

    private static readonly SKSamplingOptions s_Bilinear = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private uint* m_Pixels;
    private SKSurface? m_Surface;
    private SKImage? m_Image;
    private SKImageInfo m_Info;

    /// <summary>Whether a screen of so many device pixels per unit is dense enough to be drawn through this layer.</summary>
    public static bool IsDense(float deviceScale) => deviceScale >= DenseScale;

    /// <summary>
    /// Whether a run of moving pictures is better drawn through this layer. The pictures must pile
    /// up, since the stretch costs about as much as drawing the run's whole area once.
    /// </summary>
    public static bool IsWorthIt(ReadOnlySpan<DrawOp> run)
    {
        if (run.Length < 2)
        {
            return false;
        }

        float covered = 0;
        foreach (ref readonly DrawOp op in run)
        {
            covered += op.What.Bounds.Width * op.What.Bounds.Height;
        }

        Rect union = Union(run);
        return covered >= LeastPiling * union.Width * union.Height;
    }

    /// <summary>The length of the run of upright moving pictures under one clip that starts at the first call.</summary>
    public static int RunLength(ReadOnlySpan<DrawOp> frame, Damage damage)
    {
        int length = 0;
        while (length < frame.Length && IsMoving(frame[length].What) && frame[length].What.Clip == frame[0].What.Clip
            && damage.Touches(frame[length].What.Bounds))
        {
            length++;
        }

        return length;
    }

    /// <summary>Draws the run onto the canvas, which holds the run's clip.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawOp> run, int width, int height)
    {
        Prepare((width + 1) / 2, (height + 1) / 2);
        SKCanvas half = m_Surface!.Canvas;
        Rect union = Union(run);
        SKRectI area = SKRectI.Ceiling(Rasterizer.ToSkia(Rect.Between(union.Min / 2, union.Max / 2)), outwards: true);
        area.Intersect(new SKRectI(0, 0, m_Info.Width, m_Info.Height));
        half.Save();
        half.ClipRect(area);
        half.Clear(SKColors.Transparent);
        foreach (ref readonly DrawOp op in run)
        {
            Matrix3x2 m = op.What.ToDevice * Matrix3x2.CreateScale(0.5f);
            m_Paint.Color = op.What.Color;
            half.SetMatrix(Rasterizer.ToSkia(m));
            half.DrawImage(op.Image!, 0, 0, s_Bilinear, m_Paint);
        }

        half.Restore();
        m_Paint.Color = SKColors.White;
        canvas.DrawImage(m_Image!, area, SKRect.Create(2 * area.Left, 2 * area.Top, 2 * area.Width, 2 * area.Height),
            s_Bilinear, m_Paint);
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        Release();
    }

    private static Rect Union(ReadOnlySpan<DrawOp> run)
    {
        (Vector2 min, Vector2 max) = (run[0].What.Bounds.Min, run[0].What.Bounds.Max);
        foreach (ref readonly DrawOp op in run)
        {
            (min, max) = (Vector2.Min(min, op.What.Bounds.Min), Vector2.Max(max, op.What.Bounds.Max));
        }

        return Rect.Between(min, max);
    }

    private static bool IsMoving(in DrawOp.Facts what) => what is { Kind: DrawOp.Kind.Bilinear, ToDevice.M12: 0 };

    private void Prepare(int width, int height)
    {
        if (m_Surface is not null && m_Info.Width == width && m_Info.Height == height)
        {
            return;
        }

        Release();
        m_Info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        m_Pixels = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        m_Surface = SKSurface.Create(m_Info, (nint)m_Pixels, m_Info.RowBytes);

        // The image shares the surface's pixels, so that each frame's drawing needs no copy.
        m_Image = SKImage.FromPixels(m_Info, (nint)m_Pixels, m_Info.RowBytes);
    }

    private void Release()
    {
        m_Image?.Dispose();
        m_Surface?.Dispose();
        NativeMemory.Free(m_Pixels);
        m_Image = null;
        m_Surface = null;
        m_Pixels = null;
    }
}
