/*
 * Compares Stretcher with Skia on the same picture, backdrop and matrix, both for a whole picture
 * and for one cut into nine slices. DrawnBySkia makes the expected bitmap, the stretcher draws on
 * a second backdrop, and AssertNear compares the two everywhere but along the edges. The remaining
 * tests hold it to its clips and to the cases it must decline by returning false, where the caller
 * has to draw another way.
 */
using SkiaSharp;
using static Vesk.Tests.PixelFixtures;

namespace Vesk.Tests;

public sealed class StretcherTests
{
    /// <summary>Skia weighs neighbours in sixteenths, this in sixty-fourths.</summary>
    private const int Tolerance = 4;

    [Theory]
    [InlineData(1.6f, 1.6f, 3.3f, 5.7f, 255, false)]
    [InlineData(0.6f, 0.7f, -4.2f, 10.5f, 255, false)]
    [InlineData(1f, 1f, 7f, 9f, 255, false)]
    [InlineData(-1.3f, 1.1f, 80.4f, 2.2f, 255, false)]
    [InlineData(1.2f, -0.9f, 1.1f, 70.6f, 140, false)]
    [InlineData(2.5f, 2.5f, -30f, -20f, 255, true)]
    [InlineData(0.9f, 1.05f, 12.5f, 0.25f, 60, true)]
    [InlineData(0.3f, 0.4f, 20.5f, 30.2f, 255, false)]
    [InlineData(-0.55f, 2f, 60.7f, 3f, 200, false)]
    [InlineData(3f, 0.5f, -20.1f, 44f, 255, false)]
    public void It_draws_what_skia_draws(float scaleX, float scaleY, float x, float y, byte alpha, bool isOpaque)
    {
        using SKBitmap picture = Picture(37, 29, isOpaque);
        // A negative scale mirrors the picture: at -1.3 from 80.4, its 37 columns run left to
        // 32.3.
        var toTarget = new Matrix3x2(scaleX, 0, 0, scaleY, x, y);
        using SKBitmap expected = DrawnBySkia(picture, toTarget, alpha, (canvas, image, paint) =>
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint));

        using SKBitmap drawn = Backdrop();
        using (var stretcher = new Stretcher())
        {
            // Were the call declined, the bare backdrop would be left and the comparison would
            // fail.
            stretcher.Draw(Of(picture), Of(drawn), toTarget, alpha, [new SKRectI(0, 0, Size, Size)]);
        }

        AssertNear(expected, drawn, new Rect(0, 0, picture.Width, picture.Height).Transformed(toTarget));
    }

    [Theory]
    [InlineData(80f, 60f, 1f, 5.3f, 7.7f, 255)]
    [InlineData(40f, 70f, 1.3f, -3f, 2.5f, 255)]
    [InlineData(25f, 21f, 0.8f, 30f, 40f, 100)]
    [InlineData(50f, 30f, 1.5f, 0.25f, 10.5f, 255, 0f)]
    public void In_nine_slices_it_draws_what_skia_draws(
        float width, float height, float scale, float x, float y, byte alpha, float right = 12)
    {
        using SKBitmap picture = Picture(37, 29, isOpaque: false);
        // Of the picture's 37 by 29 pixels these borders leave a middle of 15 by 12, or 27 by 12
        // when right is 0. The box of 25 by 21 has only 3 by 4 units left for that middle, so
        // there it shrinks.
        var border = new Edges(10, 8, right, 9);
        var toTarget = new Matrix3x2(scale, 0, 0, scale, x, y);
        using SKBitmap expected = DrawnBySkia(picture, toTarget, alpha, (canvas, image, paint) =>
            Rasterizer.DrawSliced(canvas, image, border, new Vector2(width, height), paint));

        using SKBitmap drawn = Backdrop();
        using (var stretcher = new Stretcher())
        {
            Assert.True(stretcher.DrawSliced(
                Of(picture), Of(drawn), border, new Vector2(width, height), toTarget, alpha, [new SKRectI(0, 0, Size, Size)]));
        }

        AssertNear(expected, drawn, new Rect(0, 0, width, height).Transformed(toTarget));
    }

    [Fact]
    public void It_leaves_nine_slices_to_be_drawn_otherwise_where_one_is_a_pixel_thin_the_middle_empty_or_the_box_small()
    {
        using SKBitmap picture = Picture(21, 21, isOpaque: false);
        using SKBitmap drawn = Backdrop();
        using var stretcher = new Stretcher();
        ReadOnlySpan<SKRectI> whole = [new SKRectI(0, 0, Size, Size)];
        // Borders of 10 on both sides leave one pixel of 21 for the middle.
        Assert.False(stretcher.DrawSliced(Of(picture), Of(drawn), (Edges)10, new Vector2(40), Matrix3x2.Identity, 255, whole));
        // Borders of 8 and 8 need 16 units, and the box has 12.
        Assert.False(stretcher.DrawSliced(Of(picture), Of(drawn), (Edges)8, new Vector2(12), Matrix3x2.Identity, 255, whole));
        // 10 and 11 use up all 21 columns, so there is no middle to stretch.
        Assert.False(stretcher.DrawSliced(
            Of(picture), Of(drawn), new Edges(10, 0, 11, 0), new Vector2(40), Matrix3x2.Identity, 255, whole));
        // At exactly 16 the borders just fit and the middle shrinks to nothing, which is still
        // accepted.
        Assert.True(stretcher.DrawSliced(Of(picture), Of(drawn), (Edges)8, new Vector2(16), Matrix3x2.Identity, 255, whole));
    }

    [Fact]
    public void It_draws_only_within_the_clips()
    {
        using SKBitmap picture = Picture(20, 20, isOpaque: true);
        using SKBitmap drawn = Backdrop();
        using SKBitmap untouched = Backdrop();
        // The picture, scaled to 80 by 80, covers both clips, so every pixel within them has to
        // change and none outside.
        SKRectI[] clips = [new(10, 10, 13, 50), new(30, 5, 79, 9)];
        using (var stretcher = new Stretcher())
        {
            stretcher.Draw(Of(picture), Of(drawn), Matrix3x2.CreateScale(4), 255, clips);
        }

        for (int row = 0; row < Size; row++)
        {
            for (int column = 0; column < Size; column++)
            {
                bool isInside = clips.Any(clip => clip.Contains(column, row));
                Assert.Equal(isInside, drawn.GetPixel(column, row) != untouched.GetPixel(column, row));
            }
        }
    }

    [Fact]
    public void It_leaves_a_picture_one_pixel_thin_to_be_drawn_otherwise()
    {
        using SKBitmap line = Picture(1, 20, isOpaque: false);
        using SKBitmap drawn = Backdrop();
        using var stretcher = new Stretcher();
        // One column is too few, although there are 20 rows.
        Assert.False(stretcher.Draw(Of(line), Of(drawn), Matrix3x2.CreateScale(4), 255, [new SKRectI(0, 0, Size, Size)]));
    }

    private static void AssertNear(SKBitmap expected, SKBitmap drawn, Rect covered)
    {
        for (int row = 0; row < Size; row++)
        {
            for (int column = 0; column < Size; column++)
            {
                // Where the two round an edge apart, either may hold the pixel.
                var centre = new Vector2(column + 0.5f, row + 0.5f);
                // The band skipped reaches 0.51 to either side of the edge, a little over half a
                // pixel: with an edge at exactly 10, the centres at 9.5 and 10.5 both fall in it.
                // Pixels further out are still compared, so paint that spills over is caught.
                if (covered.Grown(0.51f).Contains(centre) && !covered.Grown(-0.51f).Contains(centre))
                {
                    continue;
                }

                Assert.True(
                    Near(expected.GetPixel(column, row), drawn.GetPixel(column, row), Tolerance),
                    $"At {column}, {row}: {expected.GetPixel(column, row)} against {drawn.GetPixel(column, row)}");
            }
        }
    }

    /// <summary>The backdrop with what Skia draws of the picture so mapped and faded.</summary>
    private static SKBitmap DrawnBySkia(
        SKBitmap picture, Matrix3x2 toTarget, byte alpha, Action<SKCanvas, SKImage, SKPaint> draw)
    {
        SKBitmap drawn = Backdrop();
        using var canvas = new SKCanvas(drawn);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var image = SKImage.FromBitmap(picture);
        // With the matrix on the canvas, the callback draws in the picture's own units, the ones
        // the stretcher's box is given in.
        canvas.SetMatrix(Rasterizer.ToSkia(toTarget));
        draw(canvas, image, paint);
        return drawn;
    }
}
