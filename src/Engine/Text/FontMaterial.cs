namespace Vesk.Engine;

/// <summary>An outline around letters and a hard shadow below them; lengths are shares of the font size.</summary>
public sealed record FontMaterial(Color Outline, float OutlineWidth, Color Shadow = default, float ShadowDrop = 0);
