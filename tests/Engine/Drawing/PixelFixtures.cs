/*
 * Makes the source pictures and the target that the drawing tests share, and compares colours
 * within a tolerance. The pixels are computed from their coordinates, so two calls with equal
 * arguments give equal bitmaps, which lets a test draw one way on each and compare. The caller
 * disposes of the bitmaps.
 */
using SkiaSharp;

namespace Vesk.Tests;

/// <summary>Pictures and backdrops for comparing drawn pixels.</summary>
internal static class PixelFixtures
{
    public const int Size = 96;

    public static bool Near(SKColor a, SKColor b, int tolerance) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance
        && Math.Abs(a.Blue - b.Blue) <= tolerance && Math.Abs(a.Alpha - b.Alpha) <= tolerance;

    public static Pixels Of(SKBitmap bitmap)
    {
        // What is drawn through these pixels lands in the bitmap itself, so it must outlive them.
        Assert.True(Pixels.TryGet(bitmap.PeekPixels(), out Pixels pixels));
        return pixels;
    }

    /// <summary>Waves of colour and of clear, steep enough that a fault of a quarter pixel shows.</summary>
    public static SKBitmap Picture(int width, int height, bool isOpaque)
    {
        var bitmap = new SKBitmap(new SKImageInfo(
            width, height, SKImageInfo.PlatformColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                byte alpha = isOpaque ? (byte)255 : Wave((5 * x) + (17 * y));
                var color = new SKColor(Wave(23 * x), Wave(19 * y), Wave((11 * x) - (13 * y) + 300), alpha);
                bitmap.SetPixel(x, y, color);
            }
        }

        return bitmap;

        // Rises from 0 to 255 and falls back over 510 steps; adding 510 brings a negative
        // remainder into range, so -10 gives 10, as 10 does.
        static byte Wave(int t) => (byte)(255 - Math.Abs((((t % 510) + 510) % 510) - 255));
    }

    public static SKBitmap Backdrop()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 2), (byte)(y * 2), 90, 255));
            }
        }

        return bitmap;
    }
}
