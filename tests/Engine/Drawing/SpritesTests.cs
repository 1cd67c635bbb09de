/*
 * Draws one picture over equal backdrops, once with Skia and once with Sprites.Draw, and demands
 * the same stored values. Skia gets the clips as one region and Sprites.Draw as a list, so the
 * same pixels are open to both. Under supplies the backdrop, with its left half see-through on
 * request.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static Vesk.Tests.PixelFixtures;

namespace Vesk.Tests;

public sealed class SpritesTests
{
    /// <summary>Partly off the target, on either side, and wholly inside it; over an opaque and a see-through backdrop.</summary>
    [Theory]
    [InlineData(37, 29, 10, 20, false, true)]
    [InlineData(53, 41, -9, 70, false, true)]
    [InlineData(61, 33, 50, -5, false, false)]
    [InlineData(40, 40, 3, 3, true, true)]
    public void It_lays_the_same_pixels_as_Skia_within_the_clips(
        int width, int height, int left, int top, bool isOpaque, bool isOverOpaque)
    {
        if (!Sprites.IsSupported)
        {
            return;
        }

        using SKBitmap picture = Picture(width, height, isOpaque);
        // Three bands that meet without overlapping, the middle one narrower: a picture at 10, 20
        // loses target columns 10 and 11 from row 30 down.
        SKRectI[] clips = [new(0, 0, Size, 30), new(12, 30, 77, 64), new(0, 64, Size, Size)];
        using SKBitmap expected = Under(isOverOpaque);
        using (var canvas = new SKCanvas(expected))
        using (var image = SKImage.FromBitmap(picture))
        using (var region = new SKRegion())
        {
            foreach (SKRectI clip in clips)
            {
                region.Op(clip, SKRegionOperation.Union);
            }

            canvas.ClipRegion(region);
            canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest), new SKPaint());
        }

        using SKBitmap drawn = Under(isOverOpaque);
        Sprites.Draw(Of(picture), Of(drawn), left, top, clips);

        // Premultiplied values as stored, since two of them can read back as the same colour.
        ReadOnlySpan<uint> want = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        ReadOnlySpan<uint> got = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan());
        // Equality is exact here, with no tolerance, and pixels outside the clips are compared
        // too.
        for (int i = 0; i < want.Length; i++)
        {
            Assert.True(want[i] == got[i], $"At {i % Size}, {i / Size}: {want[i]:X8} against {got[i]:X8}");
        }
    }

    private static SKBitmap Under(bool isOpaque)
    {
        SKBitmap under = Backdrop();
        if (!isOpaque)
        {
            using var canvas = new SKCanvas(under);
            // Src stores the colour with its alpha of 130; blended in the usual way over an opaque
            // backdrop, the result would stay opaque.
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src, Color = new SKColor(200, 40, 120, 130) };
            canvas.DrawRect(SKRect.Create(0, 0, Size / 2, Size), paint);
        }

        return under;
    }
}
