namespace Vesk.Scene;

/// <summary>The matching screen and the score reveal.</summary>
public static class ContestScreens
{
    public static IEnumerable<Node> Build(UISkin skin) =>
        [MatchingScreen.Build(skin), ScoreScreen.Build(skin), WaitOpponentScreen.Build(skin)];
}
