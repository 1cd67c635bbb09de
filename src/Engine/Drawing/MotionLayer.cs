using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Draws a run of piled-up moving pictures into a picture of its own, then stretches that into place. Bilinear drawing
/// is paid per pixel and such a run covers the screen several times over, so while the run moves as one, as a whole
/// scene does under a zoom, the picture is kept and only moved; it is drawn again when the move would show, or when
/// anything in the run changes. Calls that move otherwise, such as a floating sparkle, are drawn directly beside the
/// picture of the part that does move as one. On a dense screen it is drawn at half density: in motion the eye cannot
/// tell. The frame after the motion ends is drawn sharp again.
/// </summary>
internal sealed unsafe partial class MotionLayer : IDisposable
{
    /// <summary>Device pixels per screen unit from which a screen counts as dense.</summary>
    private const float DenseScale = 0.75f;

    /// <summary>How many times over a run must cover its area to be worth the detour.</summary>
    private const float LeastPiling = 1.6f;

    /// <summary>How much of the run's area a part must hold to be kept, so that little is left to draw directly.</summary>
    private const float LeastShare = 0.5f;

    /// <summary>How much more area a part that has come to move as one must hold to replace the kept one.</summary>
    private const float Better = 1.25f;

    private static readonly SKSamplingOptions s_Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions s_Bilinear = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly SKPixmap m_Source = new();
    private readonly Stretcher m_Stretcher;
    private uint* m_Pixels;
    private SKSurface? m_Surface;
    private SKImage? m_Image;
    private SKImageInfo m_Info;

    public MotionLayer(Stretcher stretcher) => m_Stretcher = stretcher;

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

        Rect union = Union(run);
        return Area(run) >= LeastPiling * union.Width * union.Height;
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

    /// <summary>
    /// Readies a picture of the part of the run that moves as one, to be shown by <see cref="Show"/> between the calls
    /// before and after it, which are drawn directly. False when the whole run is better drawn directly: on a sparse
    /// screen a part is only taken over once it is seen to move as one.
    /// </summary>
    public bool TryKeep(ReadOnlySpan<DrawOp> run, int width, int height, out Range part)
    {
        float density = IsDense(TextureBudget.DisplayScale) ? 0.5f : 1;
        Rect clip = run[0].What.Clip.Rect.Intersect(new Rect(0, 0, width, height));
        bool isFound = FindMovingPart(run, clip, out Range moving, out Matrix3x2 step);
        if (m_HasPicture && FollowsKept(run, clip, out part, out Matrix3x2 move)
            && !(isFound && Area(run[moving]) > Better * Area(run[part])))
        {
            if (!Serves(run[part], move, clip))
            {
                Flatten(run[part], density, Step(move), clip, width, height);
                move = Matrix3x2.Identity;
            }
        }
        else if (isFound)
        {
            part = moving;
            Flatten(run[part], density, step, clip, width, height);
            move = Matrix3x2.Identity;
        }
        else if (density < 1)
        {
            part = Range.All;
            Flatten(run, density, Matrix3x2.Identity, clip, width, height);
            move = Matrix3x2.Identity;
        }
        else
        {
            (part, m_HasPicture) = (default, false);
            NoteLast(run);
            return false;
        }

        m_LastMove = move;
        NoteLast(run);
        return true;
    }

    /// <summary>Draws the kept picture, moved on from where its part was when it was drawn.</summary>
    public void Show(SKCanvas canvas) => Show(canvas, m_LastMove);

    /// <inheritdoc cref="Show(SKCanvas)"/>
    /// <returns>False, with nothing drawn, when the picture is too small for the stretcher.</returns>
    public bool Show(in Pixels target, ReadOnlySpan<SKRectI> clips)
    {
        var picture = new Pixels(m_Pixels, m_PictureSize.Width, m_PictureSize.Height, m_Info.Width);
        return m_Stretcher.Draw(picture, target, FromPicture * m_LastMove, byte.MaxValue, clips);
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        m_Source.Dispose();
        Release();
    }

    /// <summary>The pixels that the calls touch, counted once for each call.</summary>
    private static float Area(ReadOnlySpan<DrawOp> run)
    {
        float covered = 0;
        foreach (ref readonly DrawOp op in run)
        {
            covered += op.What.Bounds.Width * op.What.Bounds.Height;
        }

        return covered;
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

    private void Show(SKCanvas canvas, in Matrix3x2 move)
    {
        Matrix3x2 toDevice = FromPicture * move;
        var source = SKRect.Create(m_PictureSize.Width, m_PictureSize.Height);
        m_Paint.Color = SKColors.White;
        if (toDevice is { M11: 1, M12: 0, M21: 0, M22: 1 } && toDevice.Translation == Vector2.Round(toDevice.Translation))
        {
            SKRect target = source;
            target.Offset(toDevice.M31, toDevice.M32);
            canvas.DrawImage(m_Image!, source, target, s_Nearest, m_Paint);
            return;
        }

        canvas.SetMatrix(Rasterizer.ToSkia(toDevice));
        canvas.DrawImage(m_Image!, source, source, s_Bilinear, m_Paint);
        canvas.ResetMatrix();
    }

    private void Prepare(int width, int height)
    {
        if (m_Surface is not null && m_Info.Width == width && m_Info.Height == height)
        {
            return;
        }

        Release();
        m_Info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        m_Pixels = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        MemoryUse.Add(MemoryUse.Holder.Layers, m_Info.BytesSize64);
        m_Surface = SKSurface.Create(m_Info, (nint)m_Pixels, m_Info.RowBytes);

        // The image shares the surface's pixels, so that each frame's drawing needs no copy.
        m_Image = SKImage.FromPixels(m_Info, (nint)m_Pixels, m_Info.RowBytes);
    }

    private void Release()
    {
        m_Image?.Dispose();
        m_Surface?.Dispose();
        NativeMemory.Free(m_Pixels);
        MemoryUse.Add(MemoryUse.Holder.Layers, m_Pixels is null ? 0 : -m_Info.BytesSize64);
        m_Image = null;
        m_Surface = null;
        m_Pixels = null;
        m_HasPicture = false;
    }
}
