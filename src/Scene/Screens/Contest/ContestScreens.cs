namespace Vesk.Scene;

/// <summary>The matching screen and the score reveal.</summary>
public static class ContestScreens
{
    public static IEnumerable<LaterScreen> Build(UISkin skin) =>
    [
        LaterScreen.Of(() => MatchingScreen.Build(skin)),
        LaterScreen.Of(() => ScoreScreen.Build(skin)),
        LaterScreen.Of(() => WaitOpponentScreen.Build(skin)),
    ];
}
