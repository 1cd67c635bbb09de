namespace Vesk.Tests;

/// <summary>The game from the end of a match on, with what it reports to the analytics.</summary>
public abstract class RewardTest : GameTest
{
    private readonly AnalyticsRecorder m_Analytics = new();

    protected static int MatchGold => GamePlay.goldReward;

    /// <summary>Starts a player who has rated the game and holds no gold, and lets the ads load.</summary>
    protected void Begin(params string[] flags)
    {
        Start(flags);
        Player.Wait(2);
        (Record.isRateUs, Record.gold) = (true, 0);
        Outside.AppAnalytics = m_Analytics;
    }

    /// <summary>Ends a match and waits for its result screen.</summary>
    protected void Finish(bool isWin)
    {
        EventController.RaiseEvent(isWin ? EventList.GamePlay.LEVEL_WIN : EventList.GamePlay.LEVEL_LOSE);
        Expect<ResultScreen>();
        Player.Step();
    }

    /// <summary>
    /// Sits through an interstitial, if one comes, and then on the menu until nothing can be under way.
    /// </summary>
    protected void ReachMenu()
    {
        Player.WaitUntil(() => Player.Sees<ScreenMainMenu>() || Player.Find("btnCloseAd") is not null, seconds: 10);
        if (!Player.Sees<ScreenMainMenu>())
        {
            Player.Tap("btnCloseAd");
        }

        Player.Wait(3);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
    }

    protected List<string> Reported(string name, params string[] keys) => m_Analytics.Reported(name, keys);

    protected static void AlwaysDraw(int gold)
    {
        GamePlay.DictGoldReward.Clear();
        GamePlay.DictGoldReward[gold] = 1;
    }

    protected static void OwnEverything() =>
        Record.UnlockItemForever([.. Config.ListDataItem.listData.Select(item => item.name)]);
}
