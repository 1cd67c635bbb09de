namespace Vesk.Scene;

/// <summary>
/// Where a model's origin stands in the world, and her scale. The normal camera shows 75 pixels a unit.
/// </summary>
public readonly record struct Stance(float X, float Y, float Scale)
{
    /// <summary>From her origin down to her soles, at scale 1.</summary>
    private const float SoleDepth = 9.6f;

    /// <summary>With her soles at the height <paramref name="floor"/>.</summary>
    public static Stance On(float floor, float x, float scale) => new(x, floor + SoleDepth * scale, scale);

    /// <summary>With her origin there, at the scale that keeps her soles on the same floor.</summary>
    public Stance WithOrigin(float x, float y) => new(x, y, Scale + (y - Y) / SoleDepth);

    public Node Place(Node anchor)
    {
        (anchor.LocalPosition, anchor.Scale) = (new Vector2(X, Y), new Vector2(Scale));
        return anchor;
    }
}
