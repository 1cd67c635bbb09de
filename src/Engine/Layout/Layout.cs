namespace Vesk.Engine;

/// <summary>
/// Runs the layout steps. The stage does so at the end of each frame and for a subtree that is activated.
/// </summary>
public static class Layout
{
    /// <summary>Arranges a node and its active descendants, the innermost first, so that sizes grow outwards.</summary>
    public static void Arrange(Node node)
    {
        foreach (Node child in node.ChildList)
        {
            if (child.Active)
            {
                Arrange(child);
            }
        }

        foreach (Component component in node.ComponentList)
        {
            if (component is ILayoutStep step && component.Enabled)
            {
                step.Arrange();
            }
        }
    }

    /// <summary>Makes a node fill its parent but for the given margins.</summary>
    public static void Stretch(this Node node, Edges margins)
    {
        (node.AnchorMin, node.AnchorMax, node.ExtraSize) = (Vector2.Zero, Vector2.One, -margins.Total);
        node.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot;
    }
}
