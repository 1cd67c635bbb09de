namespace Vesk.Engine;

/// <summary>A direction on screen; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
