/*
 * Checks that a resting picture is drawn anew when its texture changes, and that unloading the
 * texture does not lose the applied pixels. One white texel is tinted, so the centre of the frame
 * must show the tint itself.
 */
using Vesk.Scene;
using static Vesk.Scene.Widgets;

namespace Vesk.Tests;

public sealed class TextureTests : StageTest
{
    [Theory]
    [InlineData(0xFFFFFFu)]
    [InlineData(0x00FF00u)]
    public void New_pixels_show_in_the_next_frame_although_the_picture_rests_or_is_unloaded(uint tint)
    {
        var texture = new Texture(1, 1);
        Image picture = Picture(new Sprite(texture)).Sized(400).Tinted(Color.Hex(tint));
        Staged(ScreenCanvas(Staged(new Node().Add<Camera>()), 0, Fill(Color.Black).Filling(), picture));
        using var frame = new Framebuffer(108, 192);
        frame.Draw(isExact: true);
        // Nothing has been written yet, so the black fill shows through.
        Assert.Equal(Color.Black, frame.ColorAt(54, 96));

        texture.WriteRow(0).Fill(Pixel.White);
        texture.Apply();
        frame.Draw();
        Assert.Equal(tint, frame.ColorAt(54, 96).Rgb);

        texture.Unload();
        frame.Draw();
        Assert.Equal(tint, frame.ColorAt(54, 96).Rgb);
    }
}
