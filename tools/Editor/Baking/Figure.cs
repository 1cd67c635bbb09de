using SkiaSharp;

namespace Vesk.Editor;

/// <summary>The frame that the figure and her wardrobe are drawn in, and how finely its parts are baked.</summary>
public static class Figure
{
    public const float UnitsPerWorldUnit = 100;

    // Pixels a unit: the nearer to the face, the larger a picture is seen while makeup is painted.
    public const float BodyDensity = 1.25f;
    public const float BustDensity = 2;
    public const float FaceDensity = 2.75f;

    public const float Waistline = 700;

    public static readonly SKRect Frame = SKRect.Create(1000, 2000);

    public static bool IsMakeup(string type) => ItemTypeName.MakeUp.Contains(type);

    public static float DensityOf(string type, SKRect ink) => type switch
    {
        ItemTypeName.Glasses or ItemTypeName.Earrings => FaceDensity,
        ItemTypeName.Hairstyle or ItemTypeName.Necklace => BustDensity,
        ItemTypeName.Accessories when ink.MidY < Waistline => BustDensity,
        _ => IsMakeup(type) ? FaceDensity : BodyDensity,
    };

    public static SKPoint ToWorld(SKPoint point) =>
        new((point.X - Frame.MidX) / UnitsPerWorldUnit, (Frame.MidY - point.Y) / UnitsPerWorldUnit);

    public static SKPoint ToDrawing(float x, float y) =>
        new(Frame.MidX + (x * UnitsPerWorldUnit), Frame.MidY - (y * UnitsPerWorldUnit));
}
