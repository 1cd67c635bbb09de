namespace Vesk.Scene;

/// <summary>Distances between widgets, by role.</summary>
public sealed record Gaps(float Tight = 10, float Normal = 24, float Wide = 44, float Margin = 30);
