using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Draws into pixels and writes them as PNG.</summary>
public static class Raster
{
    // One filter at modest effort, since encoding is a large share of a full bake.
    private static readonly SKPngEncoderOptions s_Png = new(SKPngEncoderFilterFlags.Paeth, zLibLevel: 4);

    /// <summary>An area of a drawing at so many pixels a unit.</summary>
    public static SKBitmap Render(SKRect area, float density, Action<SKCanvas> draw)
    {
        var width = Math.Max(1, (int)MathF.Round(area.Width * density));
        var height = Math.Max(1, (int)MathF.Round(area.Height * density));
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
        return bitmap;
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(s_Png) ?? throw new InvalidOperationException("The picture has no pixels.");
        return data.ToArray();
    }

    /// <summary>The pixels row by row, each with its alpha in the top byte.</summary>
    public static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
