using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Premultiplied pixels of four bytes, alpha last, in rows that may be longer than the width.</summary>
/// <param name="stride">How many pixels apart the rows start.</param>
/// <param name="isOpaque">Whether the alpha bytes are to be read as whole, whatever they hold.</param>
internal readonly unsafe struct Pixels(uint* address, int width, int height, int stride, bool isOpaque = false)
{
    public uint* Address { get; } = address;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Stride { get; } = stride;
    public bool IsOpaque { get; } = isOpaque;

    public uint* Row(int y) => Address + (nint)y * Stride;

    /// <summary>The pixels of an image or a surface held in memory, if they are laid out so.</summary>
    public static bool TryGet(SKPixmap pixmap, out Pixels pixels)
    {
        SKImageInfo info = pixmap.Info;
        bool isReadable = pixmap.GetPixels() != 0 && info.ColorType == SKImageInfo.PlatformColorType
            && info.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque && pixmap.RowBytes % sizeof(uint) == 0;
        pixels = isReadable
            ? new Pixels(
                (uint*)pixmap.GetPixels(),
                info.Width,
                info.Height,
                pixmap.RowBytes / sizeof(uint),
                info.AlphaType == SKAlphaType.Opaque)
            : default;
        return isReadable;
    }
}
