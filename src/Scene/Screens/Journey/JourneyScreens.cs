namespace Vesk.Scene;

/// <summary>Ranks, the world map and their rewards.</summary>
public static class JourneyScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) => [];
}
