namespace Vesk.Engine;

/// <summary>
/// Sorts what is below it as one, in tree order. A canvas within another follows that one unless it overrides.
/// </summary>
public sealed class Canvas : Component, IOpensScope
{
    /// <summary>The camera that sees it; by default that of the canvas above, or the main one.</summary>
    public Camera? Camera { get; set; }

    public bool OverridesSorting { get; set; }
    public string? SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The camera through which a node is seen.</summary>
    public static Camera? CameraOf(Node? node) =>
        node is null ? Camera.Main : node.Get<Canvas>()?.Camera ?? CameraOf(node.Parent);

    void IOpensScope.Open(ref DrawScope scope, bool isForPointer)
    {
        scope.View = Camera?.WorldToScreenMatrix ?? scope.View;
        if (OverridesSorting || !scope.IsInCanvas)
        {
            scope.Layer = SortingLayer is null ? scope.Layer : SortingLayers.IndexOf(SortingLayer);
            scope.Order = SortingOrder;
        }

        (scope.IsInCanvas, scope.TakesPointer) = (true, Node.Get<Raycaster>()?.Enabled == true);
    }
}
