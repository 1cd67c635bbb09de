namespace Vesk.Scene;

/// <summary>The main menu, the shop, the daily tasks and their popups.</summary>
public static class MenuScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) => [];

    public static IEnumerable<Node> Popups(UISkin skin) => [];
}
