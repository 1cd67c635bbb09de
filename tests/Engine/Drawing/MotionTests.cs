namespace Vesk.Tests;

public sealed class MotionTests : StageTest
{
    // Dense enough that a zoom over piled-up pictures is drawn at half density.
    private const int Width = 864;
    private const int Height = 1536;

    /// <summary>A mean distance in RGB from what an exact frame shows; quick bilinear drawing alone gives 0.016.</summary>
    private const float Tolerance = 0.03f;

    [Fact]
    public void A_zoom_over_piled_up_pictures_shows_the_scene_that_an_exact_frame_does()
    {
        Camera camera = Staged(new Node().Add(new Camera { HalfHeight = 9.6f, IsMain = true }));
        for (int i = 0; i < 4; i++)
        {
            Node layer = Staged(new Node($"layer {i}"));
            layer.Add<SpriteRenderer>().Sprite = new Sprite(Stripes(i), pixelsPerUnit: 10);
            layer.Position = new Vector2(i - 1.5f, 0.5f * i);
        }

        using var moving = new Framebuffer(Width, Height);
        using var exact = new Framebuffer(Width, Height);
        moving.Draw(isExact: true);
        for (int frame = 0; frame < 6; frame++)
        {
            camera.HalfHeight -= 0.3f;
            Run();
            moving.Draw();
            exact.Draw(isExact: true);
            Assert.InRange(MeanDifference(moving, exact), 0, Tolerance);
        }
    }

    /// <summary>Bands one pixel high, of a colour of its own and at half its strength.</summary>
    private static Texture Stripes(int seed)
    {
        var texture = new Texture(64, 160);
        var color = new Pixel((byte)(60 * seed), (byte)(255 - 50 * seed), 200, 255);
        for (int y = 0; y < texture.Height; y++)
        {
            texture.WriteRow(y).Fill(y % 2 == 0 ? color : color * 0.5f);
        }

        texture.Apply();
        return texture;
    }

    private static float MeanDifference(Framebuffer first, Framebuffer second)
    {
        double sum = 0;
        int count = 0;
        for (int y = 0; y < Height; y += 3)
        {
            for (int x = 0; x < Width; x += 3, count++)
            {
                (Color a, Color b) = (first.ColorAt(x, y), second.ColorAt(x, y));
                sum += Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
            }
        }

        return (float)(sum / count);
    }
}
