/*
 * Replays recorded drawing calls on a Skia canvas, clipped to the damage. Draw first drops hidden
 * calls, then walks the rest in runs: a run worth keeping goes through the motion layer, the
 * others are drawn call by call. Each call is offered to the direct paths, which write into the
 * target's memory, and otherwise goes to DrawWithSkia. Both ways must honour the same clip, so
 * Apply sets it on the canvas while ClipsOf lists it as rectangles. Between calls the canvas
 * matrix is identity and m_Paint is back to source-over without antialiasing.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Carries out a frame's drawing calls, within the damaged tiles only.</summary>
internal sealed class Rasterizer : IDisposable
{
    private static readonly SKSamplingOptions s_Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions s_Bilinear = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly SKRoundRect m_RoundRect = new();
    private readonly Turntable m_Turntable = new();
    private readonly Stretcher m_Stretcher = new();
    private readonly Occlusion m_Occlusion = new();
    private readonly MotionLayer m_MotionLayer;
    private readonly SKPixmap m_Source = new();

    /// <summary>Tried in turn, before Skia, for each call that may be drawn straight into the target.</summary>
    private readonly IDirectPath[] m_Paths;

    /// <summary>The damaged tiles within the clip of <see cref="m_ClippedTo"/>.</summary>
    private readonly List<SKRectI> m_Clips = [];

    /// <summary>
    /// The clip that m_Clips was computed for. Draw sets it to null because new damage makes the
    /// list stale.
    /// </summary>
    private ClipArea? m_ClippedTo;
    private Damage? m_Damage;

    /// <summary>The target's pixels, while they may be drawn into directly: not within a layer.</summary>
    private Pixels? m_Target;

    /// <summary>
    /// Holds m_Target from BeginLayer until Overlay gives it back. There is room for one value, so
    /// layers must not nest.
    /// </summary>
    private Pixels? m_TargetOutsideLayer;

    public Rasterizer()
    {
        // Built here because a field initializer can't refer to m_Stretcher, which the motion
        // layer and two of the paths share.
        m_MotionLayer = new MotionLayer(m_Stretcher);
        m_Paths = [new CopyPath(), new UprightPath(m_Stretcher), new SlicedPath(m_Stretcher), new TurnedPath()];
    }

    public static SKColor ToSkia(Color color) => new SKColor(color.Rgb).WithAlpha(Color.ToByte(color.A));

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia takes the matrix row by row with x's terms first, so M21, which adds y to x, comes
    /// second and M12 fourth.
    /// </summary>
    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static void DrawSliced(SKCanvas canvas, SKImage image, Edges border, Vector2 box, SKPaint? paint)
    {
        // The center is in image pixels and corners are drawn one to one in the box's units;
        // scaling to the final size is left to the canvas matrix.
        var center = new SKRectI(
            (int)border.Left, (int)border.Top, image.Width - (int)border.Right, image.Height - (int)border.Bottom);
        canvas.DrawImageNinePatch(image, center, SKRect.Create(box.X, box.Y), SKFilterMode.Linear, paint);
    }

    /// <param name="target">The canvas's pixels, if they can be drawn into directly.</param>
    public void Draw(SKCanvas canvas, Pixels? target, ReadOnlySpan<DrawOp> frame, Damage damage, int width, int height)
    {
        frame = m_Occlusion.Visible(frame);
        // Without a target every call goes through Skia.
        m_Target = Stretcher.IsSupported ? target : null;
        (m_Damage, m_ClippedTo) = (damage, null);
        int outermost = canvas.Save();
        canvas.ClipRegion(damage.Region);
        // Restoring to this level drops the last call's clip but keeps the damage region.
        int unclipped = canvas.Save();
        ClipArea clip = default;
        for (int i = 0; i < frame.Length; i++)
        {
            ref readonly DrawOp op = ref frame[i];
            // A layer's calls share bounds and clip, so they are skipped together, and no change
            // of clip restores the canvas while a layer is open.
            if (!damage.Touches(op.What.Bounds))
            {
                continue;
            }

            if (op.What.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Apply(canvas, clip = op.What.Clip);
            }

            // At least one call long, so that the walk moves on even where no run begins.
            ReadOnlySpan<DrawOp> run = frame.Slice(i, Math.Max(MotionLayer.RunLength(frame[i..], damage), 1));
            if (MotionLayer.IsWorthIt(run) && m_MotionLayer.TryKeep(run, width, height, out Range part))
            {
                // The run's calls before and after the kept part are drawn around it, which
                // preserves their order. The layer is written straight into the target if
                // possible, else drawn on the canvas.
                DrawEach(canvas, run[..part.Start]);
                if (!TargetWithin(run[0].What.Clip, out Pixels pixels)
                    || !m_MotionLayer.Show(pixels, ClipsOf(run[0].What.Clip)))
                {
                    m_MotionLayer.Show(canvas);
                }

                DrawEach(canvas, run[part.End..]);
            }
            else
            {
                DrawEach(canvas, run);
            }

            i += run.Length - 1;
        }

        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        m_Paint.Dispose();
        m_RoundRect.Dispose();
        m_Turntable.Dispose();
        m_MotionLayer.Dispose();
        m_Stretcher.Dispose();
        m_Source.Dispose();
    }

    /// <summary>The damaged tiles within a clip without rounded corners.</summary>
    private ReadOnlySpan<SKRectI> ClipsOf(in ClipArea clip)
    {
        // Rebuilt only when the clip changes. The returned span is a view of m_Clips, so it is
        // good only until another clip is asked for.
        if (clip != m_ClippedTo)
        {
            m_ClippedTo = clip;
            m_Clips.Clear();
            // Rounded to whole pixels, as Skia does for a clip without antialiasing: 10.4 to 20.6
            // becomes 10 to 21.
            SKRectI bounds = SKRectI.Round(ToSkia(clip.Rect));
            foreach (SKRectI damaged in m_Damage!.Rects)
            {
                if (SKRectI.Intersect(damaged, bounds) is { IsEmpty: false } inside)
                {
                    m_Clips.Add(inside);
                }
            }
        }

        return CollectionsMarshal.AsSpan(m_Clips);
    }

    /// <summary>The target's pixels, where they may be drawn into directly within that clip: it has no round corners.</summary>
    private bool TargetWithin(in ClipArea clip, out Pixels target)
    {
        target = m_Target.GetValueOrDefault();
        return m_Target.HasValue && clip.Radius == 0;
    }

    /// <summary>Draws the call with the first of the paths that takes it, if the target and the picture allow.</summary>
    private bool TryDirect(in DrawOp.Facts what, SKImage image)
    {
        if (!TargetWithin(what.Clip, out Pixels target))
        {
            return false;
        }

        foreach (IDirectPath path in m_Paths)
        {
            // The first path to take the call settles it: if the image's pixels can't be read or
            // the path declines, Skia draws it, not a later path. Takes must refuse a Fill, whose
            // image is null.
            if (path.Takes(what))
            {
                return image.PeekPixels(m_Source) && Pixels.TryGet(m_Source, out Pixels source)
                    && path.Draw(what, source, target, ClipsOf(what.Clip));
            }
        }

        return false;
    }

    private void DrawEach(SKCanvas canvas, ReadOnlySpan<DrawOp> ops)
    {
        foreach (ref readonly DrawOp op in ops)
        {
            Draw(canvas, op.What, op.Image!);
        }
    }

    private void Apply(SKCanvas canvas, in ClipArea clip)
    {
        // Clips on a canvas only narrow, so the caller must first restore it to the level that has
        // the damage region alone.
        canvas.ClipRect(ToSkia(clip.Rect));
        if (clip.Radius > 0)
        {
            m_RoundRect.SetRect(ToSkia(clip.Rounded), clip.Radius, clip.Radius);
            canvas.ClipRoundRect(m_RoundRect, antialias: true);
        }
    }

    private void Draw(SKCanvas canvas, in DrawOp.Facts what, SKImage image)
    {
        m_Paint.Color = what.Color;
        if (!TryDirect(what, image))
        {
            DrawWithSkia(canvas, what, image);
        }
    }

    private void DrawWithSkia(SKCanvas canvas, in DrawOp.Facts what, SKImage image)
    {
        Matrix3x2 m = what.ToDevice;
        // The kinds in this switch work in device pixels under the identity matrix, so they return
        // before it is replaced.
        switch (what.Kind)
        {
            case DrawOp.Kind.Copy:
                // A copy's matrix only moves it, to a whole pixel, so nearest sampling reproduces
                // the image exactly.
                canvas.DrawImage(image, m.M31, m.M32, s_Nearest, m_Paint);
                return;
            case DrawOp.Kind.BeginLayer:
                // Direct writes would bypass the layer and land beneath it, so the target is
                // withheld until the overlay closes the layer.
                canvas.SaveLayer(ToSkia(what.Bounds), null);
                (m_TargetOutsideLayer, m_Target) = (m_Target, null);
                return;
            case DrawOp.Kind.Bilinear when TurnedPath.IsTurned(what):
                // Still turned by our own filter, into a picture of its own, so that it looks the same either way.
                (SKRectI area, bool isFiltered) = TurnedPath.Area(what);
                using (SKImage? turned = m_Turntable.Turn(image, m, area, isFiltered))
                {
                    if (turned is not null)
                    {
                        canvas.DrawImage(turned, area.Left, area.Top, s_Nearest, m_Paint);
                    }
                }

                return;
        }

        canvas.SetMatrix(ToSkia(m));
        switch (what.Kind)
        {
            case DrawOp.Kind.Fill:
                // An upright, square-cornered fill keeps hard edges; only round corners or a turn
                // need smoothing.
                m_Paint.IsAntialias = what.Radius > 0 || m.M12 != 0;
                canvas.DrawRoundRect(SKRect.Create(what.Box.X, what.Box.Y), what.Radius, what.Radius, m_Paint);
                m_Paint.IsAntialias = false;
                break;
            case DrawOp.Kind.Sliced:
                DrawSliced(canvas, image, what.Border, what.Box, m_Paint);
                break;
            case DrawOp.Kind.Overlay:
                // SrcATop keeps the alpha already in the layer, so the overlay shows only where
                // the picture left ink. Restore then lays the finished layer on the canvas.
                m_Paint.BlendMode = SKBlendMode.SrcATop;
                canvas.DrawImage(image, 0, 0, s_Nearest, m_Paint);
                m_Paint.BlendMode = SKBlendMode.SrcOver;
                canvas.Restore();
                m_Target = m_TargetOutsideLayer;
                break;
            default:
                canvas.DrawImage(image, 0, 0, s_Bilinear, m_Paint);
                break;
        }

        canvas.ResetMatrix();
    }
}
