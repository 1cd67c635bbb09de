/*
 * Checks that Turntable.Draw, which lays a turned picture straight onto the target, agrees with
 * Turntable.Turn, which returns the turned picture for Skia to lay down. Both are given the same
 * matrix and the same area, which Area works out from the picture's bounds. A second test checks
 * that nothing is painted outside the area or the clips.
 */
using SkiaSharp;
using static Vesk.Tests.PixelFixtures;

namespace Vesk.Tests;

public sealed class TurntableTests
{
    /// <summary>Skia fades and lays over with another rounding, up to two levels apart.</summary>
    private const int Tolerance = 2;

    [Theory]
    [InlineData(30f, 1.7f, 40f, 10f, 255, false, true)]
    [InlineData(-75f, 0.8f, 20f, 70f, 255, true, true)]
    [InlineData(135f, 2.2f, 80f, 60f, 120, false, true)]
    [InlineData(200f, 1.1f, 70f, 90f, 255, false, false)]
    [InlineData(10f, 3f, 0f, -10f, 60, true, false)]
    public void Laid_over_directly_it_draws_what_the_scratch_picture_draws(
        float degrees, float scale, float x, float y, byte alpha, bool isOpaque, bool isFiltered)
    {
        using SKBitmap picture = Picture(37, 29, isOpaque);
        // The factors apply from left to right: turn about the picture's corner, then scale, then
        // move.
        Matrix3x2 toDevice = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(x, y);
        SKRectI area = Area(picture, toDevice);

        using SKBitmap expected = Backdrop();
        using (var turntable = new Turntable())
        using (var image = SKImage.FromBitmap(picture))
        using (SKImage? turned = turntable.Turn(image, toDevice, area, isFiltered))
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        {
            // The turned picture starts at the area's corner, so it is laid there; nearest
            // sampling keeps its pixels as they are, and the fade comes from the paint.
            canvas.DrawImage(turned, area.Left, area.Top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        using SKBitmap drawn = Backdrop();
        Turntable.Draw(Of(picture), Of(drawn), toDevice, alpha, area, [new SKRectI(0, 0, Size, Size)], isFiltered);

        // No band along the edge is skipped, since both pictures are turned by Turntable.
        for (int row = 0; row < Size; row++)
        {
            for (int column = 0; column < Size; column++)
            {
                Assert.True(
                    Near(expected.GetPixel(column, row), drawn.GetPixel(column, row), Tolerance),
                    $"At {column}, {row}: {expected.GetPixel(column, row)} against {drawn.GetPixel(column, row)}");
            }
        }
    }

    [Fact]
    public void It_draws_only_within_the_clips_and_the_area()
    {
        using SKBitmap picture = Picture(30, 30, isOpaque: true);
        Matrix3x2 toDevice = Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateScale(3)
            * Matrix3x2.CreateTranslation(40, -10);
        var area = new SKRectI(0, 0, 70, 90);
        // Each clip reaches past the area, which ends at column 70 and row 90, so both limits are
        // needed to tell what may change.
        SKRectI[] clips = [new(10, 10, 13, 95), new(30, 5, 96, 9), new(0, 80, 96, 96)];
        using SKBitmap drawn = Backdrop();
        using SKBitmap untouched = Backdrop();
        Turntable.Draw(Of(picture), Of(drawn), toDevice, 255, area, clips, isFiltered: true);

        Rect covered = new Rect(0, 0, 30, 30).Transformed(toDevice);
        for (int row = 0; row < Size; row++)
        {
            for (int column = 0; column < Size; column++)
            {
                bool isChanged = drawn.GetPixel(column, row) != untouched.GetPixel(column, row);
                bool isAllowed = area.Contains(column, row) && clips.Any(clip => clip.Contains(column, row));
                // An allowed pixel may stay as it was, as the turned picture need not reach it.
                Assert.False(isChanged && !isAllowed, $"At {column}, {row}");
            }
        }

        // Guards against a draw that paints nothing, which the loop would accept.
        Assert.NotEqual(untouched.GetPixel(11, 40), drawn.GetPixel(11, 40));
    }

    private static SKRectI Area(SKBitmap picture, in Matrix3x2 toDevice)
    {
        // A turn of 10 degrees at scale 3, moved by 0, -10, spans about -15 to 109 across and -10
        // to 95 down, which is cut to 0 to 96 and 0 to 95.
        Rect bounds = new Rect(0, 0, picture.Width, picture.Height).Transformed(toDevice);
        return SKRectI.Intersect(
            SKRectI.Round(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height)), new SKRectI(0, 0, Size, Size));
    }
}
