namespace Vesk.Scene;

/// <summary>What follows a match: the results, the mystery gift and the chests.</summary>
public static class RewardScreens
{
    public static IEnumerable<Node> Build(UISkin skin) =>
    [
        ResultScreens.Win(skin),
        ResultScreens.Lose(skin),
        ResultScreens.WinWithNeedle(skin),
        ResultScreens.LoseWithNeedle(skin),
        GiftScreen.Build(skin),
        ChestScreen.Build(skin),
    ];
}
