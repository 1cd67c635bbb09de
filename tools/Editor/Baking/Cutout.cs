using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Pixels cropped to their ink, and the area of the drawing that they cover.</summary>
public sealed record Cutout(SKBitmap Bitmap, SKRect Area) : IDisposable
{
    /// <summary>The share of the pixels that are not clear.</summary>
    public float Coverage => 1 - ((float)Raster.Pixels(Bitmap).Count(0u) / (Bitmap.Width * Bitmap.Height));

    /// <summary>The inked areas left and right of the widest clear column, or the whole where there is none.</summary>
    public SKRect[] Halves()
    {
        Span<uint> pixels = Raster.Pixels(Bitmap);
        int width = Bitmap.Width;
        bool[] isInked = new bool[width];
        for (int index = 0; index < pixels.Length; index++)
        {
            isInked[index % width] |= pixels[index] != 0;
        }

        (int gapEnd, int gapWidth, int run) = (0, 0, 0);
        for (int x = 0; x < width; x++)
        {
            run = isInked[x] ? 0 : run + 1;
            (gapEnd, gapWidth) = run > gapWidth ? (x + 1, run) : (gapEnd, gapWidth);
        }

        float At(int column) => Area.Left + (column * Area.Width / width);
        return gapWidth == 0 ? [Area] : [Area with { Right = At(gapEnd - gapWidth) }, Area with { Left = At(gapEnd) }];
    }

    public void Dispose() => Bitmap.Dispose();
}
