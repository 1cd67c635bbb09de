namespace Vesk.Scene;

/// <summary>What follows a match: the results, the mystery gift and the chests.</summary>
public static class RewardScreens
{
    public static IEnumerable<Node> Build(UISkin skin) =>
    [
        ResultPages.Win(skin),
        ResultPages.Lose(skin),
        ResultPages.WinWithNeedle(skin),
        ResultPages.LoseWithNeedle(skin),
        GiftPage.Build(skin),
        ChestPage.Build(skin),
    ];
}
