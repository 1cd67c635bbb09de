namespace Vesk.Tests;

public sealed class MotionTests : StageTest
{
    /// <summary>A mean distance in RGB from what an exact frame shows; quick bilinear drawing alone gives 0.016.</summary>
    private const float Tolerance = 0.03f;

    private const float ZoomStep = 0.15f;

    private Framebuffer? m_Moving;
    private Framebuffer? m_Exact;

    // The dense size draws the pictures at half density; a narrowing view keeps a picture for frames, and a widening
    // one is served by coarser pictures that reach a few frames ahead.
    [Theory]
    [InlineData(864, 1536, -1)]
    [InlineData(432, 768, -1)]
    [InlineData(864, 1536, 1)]
    [InlineData(432, 768, 1)]
    public void A_zoom_over_piled_up_pictures_shows_the_scene_that_an_exact_frame_does(
        int width, int height, int direction)
    {
        (Camera camera, _) = Pile(width, height);
        for (int frame = 0; frame < 12; frame++)
        {
            camera.HalfHeight += direction * ZoomStep;
            Assert.InRange(DrawBoth(), 0, Tolerance);
        }
    }

    [Fact]
    public void A_picture_that_changes_in_the_middle_of_a_zoom_is_shown_changed()
    {
        (Camera camera, SpriteRenderer top) = Pile(432, 768);
        for (int frame = 0; frame < 8; frame++)
        {
            camera.HalfHeight -= ZoomStep;
            if (frame == 5)
            {
                top.Sprite = new Sprite(Stripes(0), pixelsPerUnit: 10);
            }

            Assert.InRange(DrawBoth(), 0, Tolerance);
        }
    }

    // The second picture slides while the camera zooms, so only those above it move as one: drawn in its place, between
    // the first and a kept picture of the rest.
    [Fact]
    public void A_picture_that_slides_on_its_own_in_a_zooming_pile_is_drawn_in_its_place()
    {
        (Camera camera, _) = Pile(432, 768, layers: 5);
        Node sliding = Stage.Root.Find("layer 1")!;
        for (int frame = 0; frame < 12; frame++)
        {
            camera.HalfHeight -= ZoomStep;
            sliding.Position += new Vector2(0.3f, 0);
            Assert.InRange(DrawBoth(), 0, Tolerance);
        }
    }

    [Fact]
    public void The_pixels_that_drawing_keeps_are_counted_while_kept_and_not_once_freed()
    {
        (Camera camera, _) = Pile(864, 1536);
        for (int frame = 0; frame < 4; frame++)
        {
            camera.HalfHeight -= ZoomStep;
            DrawBoth();
        }

        Assert.True(MemoryUse.BytesOf(MemoryUse.Holder.Layers) > 0);
        Assert.True(MemoryUse.BytesOf(MemoryUse.Holder.PictureStamps) > 0);

        m_Moving!.Dispose();
        m_Exact!.Dispose();
        (m_Moving, m_Exact) = (null, null);
        Assert.All(
            Enum.GetValues<MemoryUse.Holder>().Where(holder => holder != MemoryUse.Holder.DecodedPictures),
            holder => Assert.Equal(0, MemoryUse.BytesOf(holder)));
    }

    public override void Dispose()
    {
        m_Moving?.Dispose();
        m_Exact?.Dispose();
        base.Dispose();
    }

    /// <summary>Striped pictures, each over the last, drawn once as they rest; the topmost is returned.</summary>
    private (Camera Camera, SpriteRenderer Top) Pile(int width, int height, int layers = 4)
    {
        Camera camera = Staged(new Node().Add(new Camera { HalfHeight = 9.6f, IsMain = true }));
        SpriteRenderer top = null!;
        for (int i = 0; i < layers; i++)
        {
            Node layer = Staged(new Node($"layer {i}"));
            top = layer.Add<SpriteRenderer>();
            top.Sprite = new Sprite(Stripes(i), pixelsPerUnit: 10);
            layer.Position = new Vector2(i - 1.5f, 0.5f * i);
        }

        (m_Moving, m_Exact) = (new Framebuffer(width, height), new Framebuffer(width, height));
        m_Moving.Draw(isExact: true);
        return (camera, top);
    }

    /// <summary>Steps the stage and draws a moving frame and an exact one; how far apart they are.</summary>
    private float DrawBoth()
    {
        Run();
        m_Moving!.Draw();
        m_Exact!.Draw(isExact: true);
        return MeanDifference(m_Moving, m_Exact);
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
        for (int y = 0; y < first.Height; y += 3)
        {
            for (int x = 0; x < first.Width; x += 3, count++)
            {
                (Color a, Color b) = (first.ColorAt(x, y), second.ColorAt(x, y));
                sum += Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
            }
        }

        return (float)(sum / count);
    }
}
