namespace Vesk.Scene;

/// <summary>What follows a match: the results, the mystery gift and the chests.</summary>
public static class RewardScreens
{
    public static IEnumerable<LaterScreen> Build(UISkin skin) =>
    [
        LaterScreen.Of(() => ResultScreens.Win(skin)),
        LaterScreen.Of(() => ResultScreens.Lose(skin)),
        LaterScreen.Of(() => ResultScreens.WinWithNeedle(skin)),
        LaterScreen.Of(() => ResultScreens.LoseWithNeedle(skin)),
        LaterScreen.Of(() => GiftScreen.Build(skin)),
        LaterScreen.Of(() => ChestScreen.Build(skin)),
    ];
}
