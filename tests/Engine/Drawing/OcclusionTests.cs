/*
 * Builds short lists of draw calls by hand and checks which of them Occlusion.Visible keeps. One
 * test mixes calls that a later cover hides with calls that stick out of it or come after it; the
 * other lays covers that must hide nothing over one small call. Op starts every call with the same
 * screen clip, and the two shared images differ in the alpha type they declare.
 */
using SkiaSharp;

namespace Vesk.Tests;

public sealed class OcclusionTests : IDisposable
{
    private static readonly ClipArea s_Screen = new(new Rect(0, 0, 100, 100));

    private readonly SKImage m_Opaque = Image(SKAlphaType.Opaque);
    private readonly SKImage m_Clear = Image(SKAlphaType.Premul);

    public void Dispose()
    {
        m_Opaque.Dispose();
        m_Clear.Dispose();
    }

    [Fact]
    public void Only_what_a_later_opaque_copy_or_fill_wholly_hides_is_left_out()
    {
        // The copy paints 5 to 95, so it hides the first call, at 10 to 40, and the three at 50 to
        // 70. The second call's bounds start at 3.5: inside the copy's own bounds, which its
        // margin of 3 widens to start at 2, yet outside its paint.
        DrawOp[] frame =
        [
            Op(DrawOp.Kind.Bilinear, new Rect(10, 10, 30, 30), m_Clear),
            Op(DrawOp.Kind.Bilinear, new Rect(4.5f, 20, 10, 10), m_Clear),
            Op(DrawOp.Kind.BeginLayer, new Rect(50, 50, 20, 20), null),
            Op(DrawOp.Kind.Bilinear, new Rect(50, 50, 20, 20), m_Clear),
            Op(DrawOp.Kind.Overlay, new Rect(50, 50, 20, 20), m_Clear),
            Op(DrawOp.Kind.Bilinear, new Rect(0, 0, 100, 100), m_Clear),
            Op(DrawOp.Kind.Copy, new Rect(5, 5, 90, 90), m_Opaque, margin: 3),
            Op(DrawOp.Kind.Bilinear, new Rect(0, 90, 20, 20), m_Clear),
            Op(DrawOp.Kind.Fill, new Rect(30.5f, 0, 40, 100), null),
            Op(DrawOp.Kind.Copy, new Rect(60, 60, 5, 5), m_Opaque, alpha: 200),
        ];

        // The opaque copy hides the call and the layer beneath it, but not what reaches past what it paints, however
        // wide the margin of its bounds.
        Assert.Equal(
            [frame[1], frame[5], frame[6], frame[7], frame[8], frame[9]], new Occlusion().Visible(frame).ToArray());
    }

    [Fact]
    public void A_cover_that_is_faded_clipped_round_or_of_a_picture_with_clear_pixels_hides_nothing()
    {
        var whole = new Rect(0, 0, 100, 100);
        DrawOp beneath = Op(DrawOp.Kind.Bilinear, new Rect(10, 10, 10, 10), m_Clear);
        DrawOp[] covers =
        [
            Op(DrawOp.Kind.Copy, whole, m_Opaque, alpha: 254),
            Op(DrawOp.Kind.Copy, whole, m_Clear),
            Op(DrawOp.Kind.Bilinear, whole, m_Opaque),
            Op(DrawOp.Kind.Fill, whole, null) with { What = Op(DrawOp.Kind.Fill, whole, null).What with { Radius = 4 } },
            Op(DrawOp.Kind.Copy, whole, m_Opaque) with
            {
                What = Op(DrawOp.Kind.Copy, whole, m_Opaque).What with { Clip = s_Screen with { Rounded = whole, Radius = 8 } },
            },
        ];

        foreach (DrawOp cover in covers)
        {
            // Each cover is tried alone with a new Occlusion, so a count of 2 means that this very
            // cover left the call beneath it.
            Assert.Equal(2, new Occlusion().Visible([beneath, cover]).Length);
        }
    }

    /// <summary>A call that paints the rectangle, whose bounds leave a margin for filtering as recorded calls' do.</summary>
    private static DrawOp Op(DrawOp.Kind kind, Rect rect, SKImage? image, byte alpha = 255, float margin = 1) => new(
        new DrawOp.Facts(
            kind,
            rect.Size,
            Matrix3x2.CreateTranslation(rect.Min),
            rect.Grown(margin),
            s_Screen,
            SKColors.White.WithAlpha(alpha),
            0,
            default),
        image);

    private static SKImage Image(SKAlphaType alphaType)
    {
        // The pixels are left unwritten, since the alpha type is what the tests vary.
        using var bitmap = new SKBitmap(new SKImageInfo(4, 4, SKImageInfo.PlatformColorType, alphaType));
        return SKImage.FromBitmap(bitmap);
    }
}
