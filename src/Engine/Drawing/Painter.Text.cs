/*
 * Draws text by way of stamps: a layout is rendered at a rounded scale, kept in m_Texts, and
 * recorded as a copy or a bilinear draw of that image. BeginFrame and Select must have run before,
 * since the scale, clip and resting state come from them.
 */
using SkiaSharp;

namespace Vesk.Engine;

internal sealed partial class Painter
{
    private const float ScaleSteps = 256;

    private readonly StampCache<(TextLayout Text, float Scale)> m_Texts =
        new(screensOfBudget: 1, leastShare: 0.5f, MemoryUse.Holder.TextStamps);

    /// <summary>Draws laid-out text with its top left corner at a point of the current item.</summary>
    public void Draw(TextLayout text, Vector2 topLeft)
    {
        Vector2 size = text.Size + new Vector2(2 * text.Margin);
        // Y runs up, so the top edge lies a margin above the point: 100 by 20 with margin 2 at
        // (10, 50) spans (8, 28) to (112, 52).
        var rect = new Rect(topLeft + new Vector2(-text.Margin, text.Margin - size.Y), size);
        Rect target = rect.Transformed(m_ToDevice);
        if (text.Size.X <= 0 || target.Height < 1 || target.Intersect(m_Clip.Rect).IsEmpty)
        {
            return;
        }

        // While it scales, it borrows the stamp of the screen's own scale rather than making one a frame.
        float wanted = MathF.Round(ScaleOf(m_ToDevice) * ScaleSteps) / ScaleSteps;
        // Only the scale is noted, so text that merely moves still counts as resting.
        bool isResting = NoteResting(new Rect(0, 0, wanted, wanted));
        float scale = isResting || m_Texts.Find((text, wanted)) is not null
            ? wanted
            : MathF.Round(m_ScreenToDevice.M11 * ScaleSteps) / ScaleSteps;
        Stamp stamp = m_Texts.Find((text, scale)) ?? m_Texts.Add((text, scale), Render(text, size, scale));
        SKImage image = stamp.Image(wait: true)!;

        // A pixel-for-pixel copy needs a stamp of the wanted scale, no turn, and equal scales on
        // both axes; M22 is negative then, so the sum is near zero.
        if (scale == wanted && IsUpright && MathF.Abs(m_ToDevice.M11 + m_ToDevice.M22) < 1 / ScaleSteps)
        {
            Copy(image, Vector2.Round(target.Min), Alpha);
            return;
        }

        Record(
            DrawOp.Kind.Bilinear,
            image,
            size * scale,
            Onto(rect, size * scale) * m_ToDevice,
            Color.White.WithAlpha(Alpha));
    }

    /// <summary>
    /// Truncating and adding one leaves room for a fractional last pixel: 104 * 1.5 = 156 gives
    /// 157.
    /// </summary>
    private static Stamp Render(TextLayout text, Vector2 size, float scale) => new(
        new SKSizeI((int)(size.X * scale) + 1, (int)(size.Y * scale) + 1), isOpaque: false, isUrgent: true, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(text.Margin, text.Margin);
            TextPainter.Paint(canvas, text, scale);
        });
}
