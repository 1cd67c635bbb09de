namespace Vesk.Engine;

/// <summary>What a node asks of the layout that places it.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 MinSize { get; set; }

    /// <summary>The layout leaves it where it is.</summary>
    public bool IsIgnored { get; set; }
}
