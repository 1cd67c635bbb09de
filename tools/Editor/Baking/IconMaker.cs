using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Frames an item for its menu icon: makeup close up, hair on a head, anything else by itself.</summary>
public sealed class IconMaker(Sitter sitter)
{
    public static readonly SKRect NaturalArea = SKRect.Create(140, 140);

    private const int Pixels = 256;

    // Shares of the icon's side.
    private const float Margin = 0.02f;
    private const float PatchCorner = 0.28f;
    private const float PairGap = 0.12f;
    private const float FadeLength = 0.14f;
    private const float RimBlur = 0.009f;

    // A portrait reaches below the neck, however short the hair, and above the bust, however long.
    private const float PortraitHighestEdge = 410;
    private const float PortraitLowestEdge = 520;
    private const float PortraitCenter = 495;

    private static readonly SKColor s_RimColor = new(0x4A, 0x18, 0x44, 0x90);
    private static readonly SKRect s_Lips = SKRect.Create(468, 270, 64, 64);
    private static readonly SKRect s_Iris = SKRect.Create(503, 199, 58, 58);
    private static readonly SKRect s_Eye = SKRect.Create(498, 188, 68, 68);

    public static bool ShowsWorn(string type) => type == ItemTypeName.Hairstyle || Figure.IsMakeup(type);

    public string InputsFor(string type) => ShowsWorn(type) ? $"icon on {sitter.Inputs}" : "icon";

    public SKBitmap Make(Garment garment, ItemSides item)
    {
        SKRect? chosen = garment.Drawing.Attribute("data-icon") is { } text
            ? Numbers.Area(text) ?? throw new ContentException(garment.Drawing.File, "data-icon is not x y w h")
            : null;
        void DrawWorn(SKCanvas canvas) => sitter.DrawWearing(canvas, garment.Type, item);
        return garment.Type switch
        {
            ItemTypeName.Hairstyle => Portrait(chosen ?? PortraitArea(Ink.Surround(item.Draw)), DrawWorn),
            ItemTypeName.Lipstick => Patch(chosen ?? s_Lips, DrawWorn),
            ItemTypeName.Eyes => Patch(chosen ?? s_Iris, DrawWorn),
            _ when Figure.IsMakeup(garment.Type) => Patch(chosen ?? s_Eye, DrawWorn),
            _ => Alone(chosen, item.Draw),
        };
    }

    private static SKRect PortraitArea(SKRect hair)
    {
        float side = Math.Clamp(hair.Bottom, PortraitHighestEdge, PortraitLowestEdge) - hair.Top;
        return SKRect.Create(PortraitCenter - (side / 2), hair.Top, side, side);
    }

    private static SKBitmap Portrait(SKRect area, Action<SKCanvas> draw) => Render(area, (canvas, square) =>
    {
        draw(canvas);
        FadeFoot(canvas, square);
    });

    private static void FadeFoot(SKCanvas canvas, SKRect square)
    {
        using var ramp = SKShader.CreateLinearGradient(
            new SKPoint(0, square.Bottom - (square.Height * FadeLength)),
            new SKPoint(0, square.Bottom),
            [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var fade = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(fade);
    }

    private static SKBitmap Patch(SKRect area, Action<SKCanvas> draw) => Render(area, (canvas, square) =>
    {
        using var patch = new SKRoundRect(square, square.Width * PatchCorner);
        canvas.ClipRoundRect(patch, antialias: true);
        canvas.SaveLayer();
        draw(canvas);
        canvas.Restore();
    });

    /// <summary>
    /// The ink within an area, fading out where the area cuts a long garment short. The halves of a pair, such as
    /// earrings, move together to show larger.
    /// </summary>
    private static SKBitmap Alone(SKRect? chosen, Action<SKCanvas> draw)
    {
        SKRect all = Ink.Surround(draw);
        SKRect within = chosen ?? all;
        bool isCutShort = all.Bottom - within.Bottom > within.Height * FadeLength;
        using Cutout? ink = Ink.Cut(draw, within, Pixels / Math.Max(1, Math.Max(within.Width, within.Height)));
        SKRect[] halves = ink?.Halves() ?? [Figure.Frame];
        SKRect whole = ink?.Area ?? Figure.Frame;
        float closing = Math.Max(0, halves[^1].Left - halves[0].Right - (whole.Height * PairGap));
        return Render(whole with { Right = whole.Right - closing }, (canvas, square) =>
        {
            // A faint dark rim keeps white and blush cloth apart from a pale cell.
            float blur = square.Width * RimBlur;
            using var rim = SKImageFilter.CreateDropShadow(0, 0, blur, blur, s_RimColor);
            using var rimmed = new SKPaint { ImageFilter = rim };
            canvas.SaveLayer(rimmed);
            foreach (SKRect area in closing > 0 ? halves : [whole])
            {
                canvas.Save();
                canvas.ClipRect(area);
                draw(canvas);
                canvas.Restore();
                canvas.Translate(-closing, 0);
            }

            canvas.Restore();
            if (isCutShort)
            {
                FadeFoot(canvas, square);
            }
        });
    }

    /// <summary>Draws the square around an area, which it hands to the drawing.</summary>
    private static SKBitmap Render(SKRect area, Action<SKCanvas, SKRect> draw)
    {
        float side = Math.Max(area.Width, area.Height);
        var square = SKRect.Create(area.MidX - (side / 2), area.MidY - (side / 2), side, side);
        var frame = SKRect.Inflate(square, side * Margin, side * Margin);

        // Drawn at twice the size and halved, so that prints and fine lines do not break up.
        using SKBitmap large = Raster.Render(frame, 2 * Pixels / frame.Width, canvas => draw(canvas, square));
        return large.Resize(new SKSizeI(Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
