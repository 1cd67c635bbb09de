using SkiaSharp;
using static Vesk.Tests.PixelFixtures;

namespace Vesk.Tests;

public sealed class RasterizerTests
{
    private const int Tolerance = 4;

    /// <summary>
    /// Each call that a filter of our own may take, drawn straight into the frame and, without its pixels, by Skia: a
    /// wrong filter for the call, or a call given to the right one with the wrong facts, shows as far more than rounding.
    /// </summary>
    [Theory]
    [InlineData("copied")]
    [InlineData("upright")]
    [InlineData("sliced")]
    [InlineData("turned")]
    public void A_call_drawn_straight_into_the_frame_looks_as_it_does_through_skia(string call)
    {
        using SKBitmap picture = Picture(37, 29, isOpaque: false);
        using var image = SKImage.FromBitmap(picture);
        DrawOp op = Call(call, image, new ClipArea(new Rect(0, 0, Size, Size)));

        using SKBitmap direct = Drawn(op, isDirect: true);
        using SKBitmap throughSkia = Drawn(op, isDirect: false);

        using SKBitmap untouched = Backdrop();
        Assert.NotEqual(untouched.Bytes, direct.Bytes);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Where Skia and ours round an upright edge apart, either may hold the pixel; turned, both are ours.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                Rect edge = op.What.Bounds;
                if (call != "turned" && edge.Grown(0.51f).Contains(centre) && !edge.Grown(-0.51f).Contains(centre))
                {
                    continue;
                }

                Assert.True(
                    Near(throughSkia.GetPixel(x, y), direct.GetPixel(x, y), Tolerance),
                    $"At {x}, {y}: {throughSkia.GetPixel(x, y)} through Skia, {direct.GetPixel(x, y)} directly");
            }
        }
    }

    /// <summary>Only Skia cuts round corners, so a call within them is its, wherever the frame's pixels are.</summary>
    [Theory]
    [InlineData("copied")]
    [InlineData("upright")]
    [InlineData("sliced")]
    [InlineData("turned")]
    public void A_call_within_round_corners_is_left_to_skia(string call)
    {
        using SKBitmap picture = Picture(37, 29, isOpaque: false);
        using var image = SKImage.FromBitmap(picture);
        var area = new Rect(4, 4, Size - 8, Size - 8);
        DrawOp op = Call(call, image, new ClipArea(area, area, 30));

        using SKBitmap direct = Drawn(op, isDirect: true);
        using SKBitmap throughSkia = Drawn(op, isDirect: false);

        Assert.Equal(throughSkia.Bytes, direct.Bytes);
    }

    private static DrawOp Call(string call, SKImage image, ClipArea clip)
    {
        var whole = new Vector2(image.Width, image.Height);
        (DrawOp.Kind kind, Vector2 box, Matrix3x2 toDevice, Edges border) = call switch
        {
            "copied" => (DrawOp.Kind.Copy, whole, Matrix3x2.CreateTranslation(31, 17), default(Edges)),
            "upright" => (DrawOp.Kind.Bilinear, whole, new Matrix3x2(1.7f, 0, 0, 2.1f, 6.3f, 9.6f), default(Edges)),
            "sliced" => (DrawOp.Kind.Sliced, new Vector2(70, 62), new Matrix3x2(1.2f, 0, 0, 1.2f, 3.4f, 5.7f),
                new Edges(10, 8, 12, 9)),
            _ => (DrawOp.Kind.Bilinear, whole,
                Matrix3x2.CreateScale(1.8f) * Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(48, 6),
                default(Edges)),
        };
        Rect bounds = new Rect(Vector2.Zero, box).Transformed(toDevice);
        return new DrawOp(new DrawOp.Facts(kind, box, toDevice, bounds, clip, SKColors.White, 0, border), image);
    }

    private static SKBitmap Drawn(DrawOp op, bool isDirect)
    {
        SKBitmap frame = Backdrop();
        using var canvas = new SKCanvas(frame);
        using var damage = new Damage();
        using var rasterizer = new Rasterizer();
        damage.Reset(Size, Size);
        damage.Assess([op]);
        rasterizer.Draw(canvas, isDirect ? Of(frame) : null, [op], damage, Size, Size);
        canvas.Flush();
        return frame;
    }
}
