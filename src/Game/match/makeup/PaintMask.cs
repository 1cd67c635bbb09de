namespace Vesk.Match;

/// <summary>What is left to paint of a picture: white over its ink at first, and cleared by the pen's dabs.</summary>
public sealed class PaintMask
{
    /// <summary>The highest alpha, out of 255, that is at most one half.</summary>
    private const int PaintedAlpha = 127;

    public PaintMask(Texture picture)
    {
        Texture = new Texture(picture.Width, picture.Height, picture.Name + " (Draw Mask)");
        for (int y = 0; y < picture.Height; y++)
        {
            ReadOnlySpan<Pixel> ink = picture.ReadRow(y);
            Span<Pixel> row = Texture.WriteRow(y);
            for (int x = 0; x < row.Length; x++)
            {
                row[x] = ink[x].A > 0 ? Pixel.White : Pixel.Clear;
                PaintedCount += ink[x].A > 0 ? 0 : 1;
            }
        }

        Texture.Apply();
    }

    public Texture Texture { get; }

    /// <summary>Includes the pixels outside the ink.</summary>
    public int PaintedCount { get; private set; }

    /// <summary>Rounded down.</summary>
    public int Percent => (int)(100L * PaintedCount / (Texture.Width * Texture.Height));

    /// <summary>
    /// Multiplies each pixel within the radius of the tip by its share of that radius; both are in world units.
    /// </summary>
    public void Dab(in Matrix3x2 pixelToWorld, Vector2 tip, float radius)
    {
        if (!Matrix3x2.Invert(pixelToWorld, out Matrix3x2 worldToPixel))
        {
            return;
        }

        Rect reach = Rect.Around(tip, new Vector2(2 * radius)).Transformed(worldToPixel).Grown(1)
            .Intersect(new Rect(0, 0, Texture.Width, Texture.Height));
        if (reach.IsEmpty)
        {
            return;
        }

        for (int y = (int)reach.Y; y < (int)reach.Max.Y; y++)
        {
            Span<Pixel> row = Texture.WriteRow(y);
            for (int x = (int)reach.X; x < (int)reach.Max.X; x++)
            {
                float distance = Vector2.Distance(Vector2.Transform(new Vector2(x, y), pixelToWorld), tip);
                if (distance < radius)
                {
                    Lower(ref row[x], distance / radius);
                }
            }
        }

        Texture.Apply();
    }

    private void Lower(ref Pixel pixel, float factor)
    {
        bool wasBare = pixel.A > PaintedAlpha;
        pixel *= factor;
        PaintedCount += wasBare && pixel.A <= PaintedAlpha ? 1 : 0;
    }
}
