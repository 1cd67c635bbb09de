namespace Vesk.Engine;

/// <summary>What may be drawn on, in screen pixels: a rectangle and, with a radius, also a rounded one.</summary>
internal readonly record struct ClipArea(Rect Rect, Rect Rounded = default, float Radius = 0);
