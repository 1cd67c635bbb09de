using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Finds where a picture of the figure has ink, and cuts it out.</summary>
public static class Ink
{
    private const float ProbeDensity = 0.25f;

    /// <summary>In units: room for the faint edges that a coarse probe misses.</summary>
    private const float ProbeMargin = 12;

    /// <summary>The first pixel value whose alpha (3 of 255) is more than the tail of a blur.</summary>
    private const uint Faintest = 3u << 24;

    /// <summary>An area that holds all the ink, with a little to spare; empty when there is none.</summary>
    public static SKRect Surround(Action<SKCanvas> draw)
    {
        using SKBitmap probe = Raster.Render(Figure.Frame, ProbeDensity, draw);
        SKRectI ink = Trim(probe);
        return ink.IsEmpty
            ? SKRect.Empty
            : SKRect.Intersect(SKRect.Inflate(Scale(ink, 1 / ProbeDensity), ProbeMargin, ProbeMargin), Figure.Frame);
    }

    /// <summary>The ink within an area, cropped tightly, or null when there is none.</summary>
    public static Cutout? Cut(Action<SKCanvas> draw, SKRect within, float density)
    {
        var grid = SKRectI.Ceiling(Scale(within, density), outwards: true);
        using SKBitmap whole = Raster.Render(Scale(grid, 1 / density), density, draw);
        SKRectI ink = Trim(whole);
        if (ink.IsEmpty)
        {
            return null;
        }

        using var subset = new SKBitmap();
        whole.ExtractSubset(subset, ink);
        ink.Offset(grid.Location);
        return new Cutout(subset.Copy(), Scale(ink, 1 / density));
    }

    /// <summary>Clears the faintest pixels and gives the bounds of the rest.</summary>
    private static SKRectI Trim(SKBitmap bitmap)
    {
        Span<uint> pixels = Raster.Pixels(bitmap);
        (int width, int height) = (bitmap.Width, bitmap.Height);
        SKRectI bounds = SKRectI.Empty;
        for (int y = 0; y < height; y++)
        {
            Span<uint> row = pixels.Slice(y * width, width);
            for (Span<uint> rest = row; rest.IndexOfAnyInRange(1u, Faintest - 1) is >= 0 and var x; rest = rest[x..])
            {
                rest[x] = 0;
            }

            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                bounds = bounds.IsEmpty ? line : SKRectI.Union(bounds, line);
            }
        }

        return bounds;
    }

    private static SKRect Scale(SKRect area, float factor) =>
        new(area.Left * factor, area.Top * factor, area.Right * factor, area.Bottom * factor);
}
