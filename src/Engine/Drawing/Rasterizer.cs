using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Carries out a frame's drawing calls, within the damaged tiles only.</summary>
internal sealed class Rasterizer : IDisposable
{
    /// <summary>
    /// A turned picture wider than this share of the screen is not filtered: that would cost three times as much, and
    /// only soft light, such as a starburst, is ever that large.
    /// </summary>
    private const float LargeShare = 0.4f;

    private static readonly SKSamplingOptions s_Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions s_Bilinear = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly SKRoundRect m_RoundRect = new();
    private readonly Turntable m_Turntable = new();
    private readonly MotionLayer m_MotionLayer = new();

    public static SKColor ToSkia(Color color) => new SKColor(color.Rgb).WithAlpha(Color.ToByte(color.A));

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static void DrawSliced(SKCanvas canvas, SKImage image, Edges border, Vector2 box, SKPaint? paint)
    {
        var center = new SKRectI(
            (int)border.Left, (int)border.Top, image.Width - (int)border.Right, image.Height - (int)border.Bottom);
        canvas.DrawImageNinePatch(image, center, SKRect.Create(box.X, box.Y), SKFilterMode.Linear, paint);
    }

    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawOp> frame, Damage damage, int width, int height)
    {
        int outermost = canvas.Save();
        canvas.ClipRegion(damage.Region);
        int unclipped = canvas.Save();
        ClipArea clip = default;
        for (int i = 0; i < frame.Length; i++)
        {
            ref readonly DrawOp op = ref frame[i];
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

            ReadOnlySpan<DrawOp> run = frame.Slice(i, Math.Max(MotionLayer.RunLength(frame[i..], damage), 1));
            if (MotionLayer.IsWorthIt(run) && m_MotionLayer.TryKeep(run, width, height, out Range part))
            {
                DrawEach(canvas, run[..part.Start]);
                m_MotionLayer.Show(canvas);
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
        canvas.ClipRect(ToSkia(clip.Rect));
        if (clip.Radius > 0)
        {
            m_RoundRect.SetRect(ToSkia(clip.Rounded), clip.Radius, clip.Radius);
            canvas.ClipRoundRect(m_RoundRect, antialias: true);
        }
    }

    private void Draw(SKCanvas canvas, in DrawOp.Facts what, SKImage image)
    {
        Matrix3x2 m = what.ToDevice;
        m_Paint.Color = what.Color;
        if (what.Kind == DrawOp.Kind.Copy)
        {
            canvas.DrawImage(image, m.M31, m.M32, s_Nearest, m_Paint);
            return;
        }

        if (what.Kind == DrawOp.Kind.Bilinear && m.M12 != 0)
        {
            SKRectI area = SKRectI.Round(ToSkia(what.Bounds));
            bool isLarge = area.Width > LargeShare * Screen.Width * TextureBudget.DisplayScale;
            using SKImage? turned = m_Turntable.Turn(image, m, area, isFiltered: !isLarge);
            if (turned is not null)
            {
                canvas.DrawImage(turned, area.Left, area.Top, s_Nearest, m_Paint);
            }

            return;
        }

        if (what.Kind == DrawOp.Kind.BeginLayer)
        {
            canvas.SaveLayer(ToSkia(what.Bounds), null);
            return;
        }

        canvas.SetMatrix(ToSkia(m));
        switch (what.Kind)
        {
            case DrawOp.Kind.Fill:
                m_Paint.IsAntialias = what.Radius > 0 || m.M12 != 0;
                canvas.DrawRoundRect(SKRect.Create(what.Box.X, what.Box.Y), what.Radius, what.Radius, m_Paint);
                m_Paint.IsAntialias = false;
                break;
            case DrawOp.Kind.Sliced:
                DrawSliced(canvas, image, what.Border, what.Box, m_Paint);
                break;
            case DrawOp.Kind.Overlay:
                m_Paint.BlendMode = SKBlendMode.SrcATop;
                canvas.DrawImage(image, 0, 0, s_Nearest, m_Paint);
                m_Paint.BlendMode = SKBlendMode.SrcOver;
                canvas.Restore();
                break;
            default:
                canvas.DrawImage(image, 0, 0, s_Bilinear, m_Paint);
                break;
        }

        canvas.ResetMatrix();
    }
}
