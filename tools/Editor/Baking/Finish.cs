/*
 * Alters a bitmap in place, mist first and then corners, and skips either touch when its amount is
 * not above zero. Mist is a share from 0 to 1.
 */
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>A picture's last touches: corners rounded by so many pixels, and a share of mist.</summary>
public sealed record Finish(float Corner, float Mist)
{
    private const float ThickestVeil = 0.45f;

    private static readonly SKColorF s_Lilac = new(0.87f, 0.84f, 0.93f);

    public void Apply(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        if (Mist > 0)
        {
            // Both fills below colour clear pixels too, so the picture is copied first; drawing
            // the copy with DstIn then scales the alpha back to the picture's own shape.
            using var drawn = SKImage.FromPixelCopy(bitmap.PeekPixels());
            canvas.DrawColor(SKColors.Gray.WithAlpha((byte)(Mist * byte.MaxValue)), SKBlendMode.Saturation);
            canvas.DrawColor(s_Lilac.WithAlpha(Mist * ThickestVeil), SKBlendMode.SrcOver);
            using var shape = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.DrawImage(drawn, 0, 0, SKSamplingOptions.Default, shape);
        }

        if (Corner > 0)
        {
            using var kept = new SKRoundRect(bitmap.Info.Rect, Corner);
            canvas.ClipRoundRect(kept, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }
    }
}
