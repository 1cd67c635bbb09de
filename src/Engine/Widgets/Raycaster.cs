namespace Vesk.Engine;

/// <summary>
/// While enabled, lets the pointer reach what belongs to the canvas on its node, but not to canvases within.
/// </summary>
public sealed class Raycaster : Component;
