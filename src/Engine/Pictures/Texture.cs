namespace Vesk.Engine;

/// <summary>
/// A picture's pixels. One that comes from a file is decoded when first needed and again after it was unloaded, so
/// unloading is always safe. One made in memory can be written to.
/// </summary>
public sealed partial class Texture
{
    private readonly string? m_File;
    private readonly Tint? m_Tint;
    private Pixel[]? m_Writable;
    private Dictionary<Tint, Texture>? m_Tinted;

    /// <summary>A clear texture in memory.</summary>
    public Texture(int width, int height, string name = "")
    {
        (Width, Height, Name) = (width, height, name);
        m_Writable = new Pixel[width * height];
    }

    internal Texture(int width, int height, string name, string file) =>
        (Width, Height, Name, m_File) = (width, height, name, file);

    private Texture(Tint tint) =>
        (Width, Height, Name, m_Tint) = (tint.Source.Width, tint.Source.Height, tint.Source.Name, tint);

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    internal int Version { get; private set; }

    /// <summary>Decodes a PNG or JPEG image; null when the bytes are none.</summary>
    public static Texture? Decode(byte[] encoded, string name = "")
    {
        using Level? level = Level.Decode(encoded);
        if (level is null)
        {
            return null;
        }

        var texture = new Texture(level.Width, level.Height, name);
        level.Pixels.CopyTo(texture.m_Writable);
        return texture;
    }

    /// <summary>A row of pixels, counted from the bottom.</summary>
    public ReadOnlySpan<Pixel> ReadRow(int y) =>
        (m_Writable ?? LevelAt(0).Pixels).Slice((Height - 1 - y) * Width, Width);

    /// <summary>A row of a texture made in memory; changes show after <see cref="Apply"/>.</summary>
    public Span<Pixel> WriteRow(int y) =>
        (m_Writable ?? throw new InvalidOperationException($"{Name} is read-only"))
            .AsSpan((Height - 1 - y) * Width, Width);

    public void Apply()
    {
        Version++;
        m_Tinted = null;
        Unload();
    }

    public byte[] EncodePng() => LevelAt(0).EncodePng();

    /// <summary>This texture multiplied by a colour; tints are few and never animated, so each is baked once.</summary>
    internal Texture Tinted(Color color, bool isSilhouette = false)
    {
        if (color is { R: 1, G: 1, B: 1 } && !isSilhouette)
        {
            return this;
        }

        var tint = new Tint(this, color.WithAlpha(1), isSilhouette);
        return (m_Tinted ??= []).TryGetValue(tint, out Texture? tinted) ? tinted : m_Tinted[tint] = new Texture(tint);
    }

    private readonly record struct Tint(Texture Source, Color Color, bool IsSilhouette);
}
