using System.Text.Json.Serialization;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>One picture that a job made. <c>Role</c> tells it from the job's others; the centre is in units.</summary>
public sealed record BakedPicture(
    string Role,
    int Width,
    int Height,
    float PixelsPerUnit,
    float CentreX,
    float CentreY,
    PictureEncoding Encoding)
{
    /// <summary>The encoded picture, until the cache has taken it.</summary>
    [JsonIgnore]
    public byte[] Encoded { get; init; } = [];

    /// <summary>Its smaller sizes, likewise.</summary>
    [JsonIgnore]
    public byte[] Reduced { get; init; } = [];

    [JsonIgnore]
    public bool HasReductions => Reductions.AreKeptFor(Width, Height);

    [JsonIgnore]
    public string Extension => PictureEncodings.ExtensionOf(Encoding);

    public static BakedPicture Of(string role, SKBitmap bitmap, SKRect area, PictureEncoding encoding)
    {
        float pixelsPerUnit = MathF.Round(Figure.UnitsPerWorldUnit * bitmap.Width / area.Width, 3);
        using SKBitmap marked = Raster.MarkedOpaqueIfSo(bitmap);
        return new(role, bitmap.Width, bitmap.Height, pixelsPerUnit, area.MidX, area.MidY, encoding)
        {
            Encoded = Raster.Encode(marked, encoding),
            Reduced = Reductions.AreKeptFor(bitmap.Width, bitmap.Height) ? Reductions.Encode(marked, encoding) : [],
        };
    }
}
