namespace Vesk.Scene;

/// <summary>The dress-up layouts and the skin chooser.</summary>
public static class DressUpScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) => [];
}
