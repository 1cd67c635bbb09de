/*
 * Draws the runs of a finished TextLayout in three passes, so that no shadow or outline covers a
 * neighbour's letters. The passes share one paint, which Letters sets up anew before each draw.
 */
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Paints laid-out text in its own space, y down: shadows, then outlines, then letters and sprites.</summary>
internal static class TextPainter
{
    public static void Paint(SKCanvas canvas, TextLayout text, float scale)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (TextRun run in text.Runs)
        {
            if (run.Material is { ShadowDrop: > 0 } material)
            {
                // The shadow is as wide as the outlined letters, so that it shows below the
                // outline too.
                Letters(run, material.Shadow, material.OutlineWidth, material.ShadowDrop);
            }
        }

        foreach (TextRun run in text.Runs)
        {
            if (run.Material is { OutlineWidth: > 0 } material)
            {
                Letters(run, material.Outline, material.OutlineWidth, 0);
            }
        }

        foreach (TextRun run in text.Runs)
        {
            Letters(run, run.Color, 0, 0);
            if (run.Sprite?.Texture is { } texture)
            {
                // A height of 46 at scale 2 on a texture 184 high asks for the level for 0.5.
                int level = texture.LevelFor(scale * run.Size / texture.Height);
                canvas.DrawImage(
                    texture.LevelAt(level).Image,
                    SKRect.Create(run.Origin.X, run.Origin.Y - run.Size, run.Width, run.Size),
                    new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        }

        void Letters(TextRun run, Color color, float outline, float drop)
        {
            if (!string.IsNullOrWhiteSpace(run.Text))
            {
                paint.Color = Rasterizer.ToSkia(color);
                paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                // A stroke is centred on the letter's edge, so half is hidden inside: 0.1 at size
                // 40 strokes 8 wide and shows 4.
                paint.StrokeWidth = 2 * outline * run.Size;
                canvas.DrawText(
                    run.Text,
                    run.Origin.X,
                    run.Origin.Y + drop * run.Size,
                    SKTextAlign.Left,
                    run.Font.At(run.Size),
                    paint);
            }
        }
    }
}
