namespace Vesk.Engine;

/// <summary>
/// A component that draws. Below a canvas it is sorted and seen like that canvas, unless it says otherwise.
/// </summary>
public abstract class Drawable : Behaviour
{
    public Color Color { get; set; } = Color.White;

    [NotCloned]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>With a layer, it is sorted by that layer and <see cref="SortingOrder"/>.</summary>
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The camera that sees it; by default its canvas's, or the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Where, and with which version of its pixels, it was drawn last: the same again is resting.</summary>
    internal (Rect Placement, int Version) LastDrawn { get; set; }

    /// <summary>The part of its node's space that it covers without any transparency, if it knows of one.</summary>
    internal virtual Rect? OpaqueRect => null;

    internal abstract void Draw(Painter painter);
}
