namespace Vesk.Engine;

/// <summary>
/// A soft band of light that crosses a picture's ink while <paramref name="property"/> runs from
/// <paramref name="from"/> to <paramref name="to"/>: a tint sweep or a button's shine.
/// </summary>
public sealed class SweepMaterial(string property, float from, float to) : Material
{
    private const int BandPixels = 256;

    // A game's budget unloads the pixels of what it drew, so each game keeps a band of its own.
    private static Texture s_Band => Instance.Current.Get<Band>().texture;

    public Color Color { get; init; } = Color.White;

    /// <summary>The way the band travels, in degrees anticlockwise from rightwards.</summary>
    public float Heading { get; init; }

    /// <summary>The band's width as a share of the way across.</summary>
    public float Width { get; init; } = 0.4f;

    internal override void Draw(Painter painter, in Picture picture)
    {
        float progress = (GetFloat(property) - from) / (to - from);
        if (progress is <= 0 or >= 1)
        {
            painter.Draw(picture);
            return;
        }

        float angle = float.DegreesToRadians(Heading);
        Matrix3x2 along = Matrix3x2.CreateRotation(angle);
        Rect way = Rect.Around(Vector2.Zero, picture.Rect.Size).Transformed(Matrix3x2.CreateRotation(-angle));
        float width = way.Width * Width;
        var band = new Rect(way.X - width + progress * (way.Width + width), way.Y, width, way.Height);
        along.Translation = picture.Rect.Center;
        painter.DrawWithOverlay(picture, s_Band.Tinted(Color), band, along, Color.A);
    }

    private static Texture BakeBand()
    {
        var band = new Texture(BandPixels, 1);
        for (int x = 0; x < BandPixels; x++)
        {
            band.WriteRow(0)[x] = Pixel.White * MathF.Pow(MathF.Sin(MathF.PI * x / (BandPixels - 1)), 2);
        }

        return band;
    }

    private sealed class Band
    {
        public readonly Texture texture = BakeBand();
    }
}
