using SkiaSharp;

namespace Vesk.Engine;

/// <summary>How a picture of the content is stored.</summary>
public enum PictureEncoding
{
    /// <summary>PNG: every pixel as drawn, and the quickest to decode.</summary>
    Lossless,

    /// <summary>
    /// WebP at a high quality, a fifth to a sixth of the size. Its colour has half the resolution of its light, so a
    /// thin line of strong colour pales into what lies beside it; it suits what has no such lines.
    /// </summary>
    Lossy,
}

public static class PictureEncodings
{
    private const float LossyQuality = 90;

    public static string ExtensionOf(PictureEncoding encoding) =>
        encoding == PictureEncoding.Lossy ? ".webp" : ".png";

    /// <summary>A lossless picture is filtered for speed of decoding, and squeezed as hard as zLibLevel says.</summary>
    public static byte[] Encode(SKPixmap pixels, PictureEncoding encoding, int zLibLevel)
    {
        using SKData? data = encoding == PictureEncoding.Lossy
            ? pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, LossyQuality))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel));
        return data?.ToArray() ?? throw new InvalidOperationException("The picture has no pixels.");
    }
}
