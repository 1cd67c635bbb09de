/*
 * Makes rank, item, city, rating, free item and daily task screens fall due together and checks
 * that they open one after another. ReturnToMenuAt or a launch on the next day sets them off, and
 * CloseEverything closes what opens and returns the names in order. The remaining tests disturb
 * that queue with an open chest board, the tutorial, stray taps or a repeated MAIN_MENU event, and
 * expect nothing lost, doubled or skipped.
 */
namespace Vesk.Tests;

/// <summary>What happens when several things fall due on one return to the menu.</summary>
public sealed class MenuMomentsTests : JourneyTest
{
    // With these tables level 3 brings a title and an item milestone, level 4 a step, and level 15 a title and a city.
    private static readonly string[] s_Everything =
    [
        "isHaveRankUp=true", "rankUpVersion=3", "isHaveWorldMap=true", "worldMapDataVersion=4",
        "isHaveDailyTask=true", "isHaveFreeItemRotation=true",
    ];

    [Theory]
    [InlineData("isModelAtMainUI=false", 3, "ScreenRankUp ScreenRankUpItem ScreenItemReward")]
    [InlineData("isModelAtMainUI=true", 4, "ScreenRankUpItem ScreenCityUnlocked")]
    [InlineData("isFashion3=true", 15, "ScreenRankUp ScreenRankUpItem ScreenCityUnlocked")]
    [InlineData("isOrletUI=true", 15, "ScreenRankUp ScreenRankUpItem ScreenCityUnlocked")]
    [InlineData("rankUpVersion=2", 18, "ScreenCityUnlocked")]
    public void Each_takes_its_turn_after_a_win_and_on_the_start_of_a_new_day(string flag, int level, string progress)
    {
        // The case's flag comes after the shared ones and must win over them. With rankUpVersion=2
        // level 18 brings only a city, whereas version 3 would add an item popup there.
        Start([.. s_Everything, flag]);
        CloseEverything();
        Record.AddWin(score: 100);
        UI.Popup.PopupRateUs.isCanCheckShow = true;
        ReturnToMenuAt(level);
        Assert.Equal($"PopupRateUs {progress} ScreenDailyTask", string.Join(' ', CloseEverything()));

        (Record.rankTitle, Record.ranklvlShow, Record.worldMapLevel, Record.worldMapCity) = ("Newcomer", 0, 0, "Paris");
        // With title, step and city set back in Record, the same progress is due once more. On the
        // new day the free items open the row instead of the rating prompt.
        RestartTomorrow();
        Assert.Equal($"ScreenFreeItemRotation {progress} ScreenDailyTask", string.Join(' ', CloseEverything()));
    }

    [Fact]
    public void They_wait_for_a_chest_board_that_was_left_open()
    {
        Start(s_Everything);
        CloseEverything();
        Record.AddWin(score: 100);
        (Record.level, Record.isOpenChest, Record.totalKeys) = (15, true, 2);
        RestartTomorrow();
        Player.Wait(8);
        // Even after eight seconds only the free items may lie over the chest board. Ranks, city
        // and tasks must hold back until the menu itself is reached.
        Assert.Equal([nameof(ScreenOpenChest), nameof(ScreenFreeItemRotation)], Player.Screens);

        new KeenPlayer(Player) { IsCurious = false }.PlayUntil(Player.Sees<ScreenMainMenu>);
        Assert.Equal(
            "ScreenRankUp ScreenRankUpItem ScreenCityUnlocked ScreenDailyTask", string.Join(' ', CloseEverything()));
    }

    [Fact]
    public void The_tutorial_begins_once_the_free_items_are_closed()
    {
        Start([.. s_Everything, "isHaveTutorial=true"]);
        Assert.Equal([nameof(ScreenFreeItemRotation)], CloseEverything());
        Player.Step();
        // A single tappable means that the tutorial leaves the player nothing but the start
        // button.
        Assert.EndsWith("btnStartNewGame", Assert.Single(Player.Tappables).Name);
        new KeenPlayer(Player).Play(matches: 1);
        Assert.False(Record.isPlayTutorial);
    }

    [Theory]
    [InlineData(3, nameof(ScreenItemReward))]
    [InlineData(15, nameof(ScreenCityUnlocked))]
    public void No_frame_between_them_lets_a_tap_through_to_the_menu(int level, string last)
    {
        Start(s_Everything);
        CloseEverything();
        ReturnToMenuAt(level);
        bool isLastShown = false;
        // Checked on each step: until the last screen of the row has been seen, the start button
        // must not be reachable. The flag stays set once raised, because the menu may be used
        // after that screen closes.
        Player.Stepped += () =>
        {
            isLastShown |= Player.Screens.Contains(last);
            Assert.True(isLastShown || Player.Find("btnStartNewGame") is null);
        };
        CloseEverything();
        // Guards against an empty pass, in which the last screen never came and the check above
        // was never put to the test.
        Assert.True(isLastShown);
    }

    [Fact]
    public void Showing_the_menu_again_in_the_middle_loses_and_repeats_nothing()
    {
        Start(s_Everything);
        CloseEverything();
        int gold = Record.gold;
        ReturnToMenuAt(15);
        // Three repeats, 0.3 seconds apart, hit the menu while its first screens are still on
        // their way.
        for (int i = 0; i < 3; i++)
        {
            Player.Wait(0.3f);
            EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        }

        List<string> seen = CloseEverything(ShowMenuAgainAfter);
        Player.Wait(1);
        Assert.Equal("ScreenRankUp ScreenRankUpItem ScreenCityUnlocked", string.Join(' ', seen));
        // The city's gold is paid once, although MAIN_MENU was raised several more times.
        Assert.Equal(gold + Map.GetCurrentCityData()!.amount, Record.gold);

        static void ShowMenuAgainAfter(string screen)
        {
            if (screen == nameof(ScreenRankUpItem))
            {
                // The delay puts one more MAIN_MENU behind the item popup, around the time when
                // the city screen is due.
                Tweens.After(1.5f, () => EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU));
            }
        }
    }

    /// <summary>
    /// The clock moves while the game is closed, so the launch is the first moment that sees the
    /// new day.
    /// </summary>
    private void RestartTomorrow()
    {
        Player.Quit();
        Player.MoveClock(24);
        Player.Launch();
    }
}
