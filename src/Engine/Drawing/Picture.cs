namespace Vesk.Engine;

/// <summary>
/// A texture to draw over a rectangle of the current node. With a border it is nine-sliced, a border pixel being
/// <paramref name="UnitsPerPixel"/> wide. A precise picture is not snapped to the pixel grid, so layers stay in
/// register.
/// </summary>
internal readonly record struct Picture(
    Texture Texture, Rect Rect, float Alpha, Edges Border = default, float UnitsPerPixel = 1, bool IsPrecise = false);
