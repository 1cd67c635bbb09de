using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Draws into pixels and encodes them.</summary>
public static class Raster
{
    /// <summary>An area of a drawing at so many pixels a unit.</summary>
    public static SKBitmap Render(SKRect area, float density, Action<SKCanvas> draw)
    {
        int width = Math.Max(1, (int)MathF.Round(area.Width * density));
        int height = Math.Max(1, (int)MathF.Round(area.Height * density));
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// A view of the same pixels. The game copies a picture that says it is opaque instead of blending it.
    /// </summary>
    public static SKBitmap MarkedOpaqueIfSo(SKBitmap bitmap)
    {
        bool isOpaque = !Pixels(bitmap).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        var marked = new SKBitmap();
        marked.InstallPixels(
            isOpaque ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info, bitmap.GetPixels());
        return marked;
    }

    /// <summary>A lossless picture at modest effort, since encoding is a large share of a full bake.</summary>
    public static byte[] Encode(SKBitmap bitmap, PictureEncoding encoding = PictureEncoding.Lossless)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        return PictureEncodings.Encode(pixels, encoding, zLibLevel: 4);
    }

    /// <summary>The pixels row by row, each with its alpha in the top byte.</summary>
    public static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
