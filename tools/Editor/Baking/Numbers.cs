using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Reads the lists of numbers in tables and attributes. Anything else gives null.</summary>
public static class Numbers
{
    public static float[]? Four(string text)
    {
        float[] numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out float number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite) ? numbers : null;
    }

    /// <summary>An area written as <c>x y w h</c>.</summary>
    public static SKRect? Area(string text) =>
        Four(text) is [var x, var y, > 0 and var width, > 0 and var height] ? SKRect.Create(x, y, width, height) : null;
}
