namespace Vesk.Scene;

/// <summary>Distances between widgets, by role.</summary>
/// <param name="Inline">Between a glyph and the words beside it.</param>
public sealed record Gaps(float Tight = 10, float Normal = 24, float Wide = 44, float Margin = 30, float Inline = 14);
