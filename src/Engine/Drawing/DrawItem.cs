namespace Vesk.Engine;

/// <summary>A drawable or a pointer target, with what it inherits from the nodes above it.</summary>
internal readonly record struct DrawItem(Component Component, Matrix3x2 ToScreen, float Alpha, ClipArea Clip);
