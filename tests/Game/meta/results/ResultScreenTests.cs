/*
 * Follows the plain result screens, and in some tests the mystery gift ones, from the end of a
 * match until the gold is in Record. The player declines, watches an ad, leaves it early or is
 * killed at some point. Whichever happens, the match must be paid once, with pendingAddGold back
 * at zero where it is checked. Begin sets the flags, Finish ends the match, and Restart shows what
 * was really saved. Wins also bring keys, and a full row of three leads to the chests.
 */
namespace Vesk.Tests;

public sealed class ResultScreenTests : RewardTest
{
    /// <summary>
    /// The times are seconds from the moment the result screen is up. With isFastNoThank the
    /// decline button no longer trails the doubling button by half a second but comes with it, both
    /// at 3.4.
    /// </summary>
    [Theory]
    [InlineData(true, "isFastNoThank=false", 3.4f, 3.9f)]
    [InlineData(true, "isFastNoThank=true", 3.4f, 3.4f)]
    [InlineData(false, "isFastNoThank=false", 1.6f, 1.9f)]
    public void The_buttons_come_at_the_end_of_the_opening(bool isWin, string flag, float doubling, float decline)
    {
        Begin(flag);
        Finish(isWin);
        ResultScreen screen = isWin ? UI.ScreenLevelWin : UI.ScreenLevelLose;
        double shown = Clock.Time;

        // The star burst and the cup fade in beside the opening, while the banner is still coming in.
        if (screen is ScreenLevelWin win)
        {
            Player.WaitUntil(() => win.banner.Alpha > 0);
            // Waiting exactly one fade from the first trace of the banner tells the two orders
            // apart: star burst and cup must be complete while the title has barely begun.
            Player.Wait(win.timeShowEff);
            Assert.Equal((1f, 1f), (win.stareff.Alpha, win.cup.Alpha));
            Assert.InRange(win.bannerTitle.Alpha, 0, 0.2f);
        }

        Player.WaitUntil(() => screen.btnX2.Node.Active);
        Assert.Equal(doubling, Clock.Time - shown, 0.04);
        Player.WaitUntil(() => screen.btnNoThank.Node.Active);
        Assert.Equal(decline, Clock.Time - shown, 0.04);

        // The face of the decline button is there at once; only its caption fades in.
        Label caption = screen.btnNoThank.Node.GetBelow<Label>()!;
        // A CanvasGroup on the button would fade its face along with the caption.
        Assert.Null(screen.btnNoThank.Node.Get<CanvasGroup>());
        Assert.InRange(caption.Alpha, 0, 0.2f);
        Player.Wait(screen.timeShowEff);
        Assert.Equal(1, caption.Alpha);
        Assert.Equal($"x{MatchGold}", screen.goldAddText.Text);
        Assert.Equal($"Get {2 * MatchGold} <size=100><sprite index=0></size>", screen.goldAddTextX2.Text);
    }

    [Theory]
    [InlineData(true, "isRemoveChest=false", 2, "level_win")]
    [InlineData(true, "isRemoveChest=true", 1, "level_win")]
    [InlineData(true, "isOrletUI=true", 2, "level_win")]
    [InlineData(false, "isFashion3=true", 1, "level_lose")]
    [InlineData(false, "isOrletUI=true", 1, "level_lose")]
    public void Declining_pays_the_plain_reward_match_after_match(bool isWin, string flag, int keys, string placement)
    {
        // Without a delay between full-screen ads both matches can show one, which the two
        // placements at the end rely on.
        Begin(flag, "timeDelayFullAds=0");
        int earned = 0;
        for (int match = 0; match < 2; match++)
        {
            // Set back to one key before each match, so that a win reaches two at most and the
            // chests never interrupt the way to the menu. Without chests, or after a loss, the one
            // key remains.
            Record.totalKeys = 1;
            Finish(isWin);
            earned += MatchGold;
            Player.TapWhenReady("btnNoThank");
            Assert.Null(Player.Find("btnX2"));
            ReachMenu();
        }

        Assert.Equal((earned, 0, keys), (Record.gold, Record.pendingAddGold, Record.totalKeys));
        Assert.Equal([placement, placement], Reported(ServicesController.SHOW_FULL_AD, "position"));
    }

    /// <summary>
    /// The placement for a win ends in a space and the one for a loss does not. The comparison is
    /// exact, so the space must stay.
    /// </summary>
    [Theory]
    [InlineData(true, "Reward Ads x gold ")]
    [InlineData(false, "Reward Ads x gold")]
    public void An_ad_doubles_the_gold_once_whatever_is_tapped_after_it(bool isWin, string placement)
    {
        Begin("isFastNoThank=false");
        Finish(isWin);
        ResultScreen screen = isWin ? UI.ScreenLevelWin : UI.ScreenLevelLose;

        // Before the decline button is due, so that the opening could still bring it out.
        WatchAd("btnX2");
        Player.Wait(0.35f);
        Assert.Null(Player.Find("btnNoThank"));
        // The button is off the screen, so the click goes straight to its handler. It must not add
        // the plain gold to the doubled sum.
        screen.btnNoThank.Click();
        ReachMenu();

        Assert.Equal((2 * MatchGold, 0), (Record.gold, Record.pendingAddGold));
        // The plain gold is reported first and the doubled total after it. The second figure
        // already contains the first, as the balance above shows.
        Assert.Equal(
            [$"Reward Endgame:{MatchGold}", $"{placement}:{2 * MatchGold}"],
            Reported("earn_gold", "placement_id", "earn_gold"));
    }

    [Theory]
    [InlineData(true, "isMysteryGift=false")]
    [InlineData(false, "isMysteryGift=false")]
    [InlineData(true, "isMysteryGift=true")]
    [InlineData(false, "isMysteryGift=true")]
    public void An_ad_that_ends_after_the_decline_pays_nothing_more(bool isWin, string flag)
    {
        Begin(flag, "isFastNoThank=true");
        Finish(isWin);
        ResultScreen screen = (Game.isMysteryGift, isWin) switch
        {
            (true, true) => UI.ScreenLevelWinMysteryGift,
            (true, false) => UI.ScreenLevelLoseMysteryGift,
            (false, true) => UI.ScreenLevelWin,
            (false, false) => UI.ScreenLevelLose,
        };
        Player.WaitUntil(() => screen.btnNoThank.Node.Active && screen.btnX2.Node.Active);
        int owed = MatchGold;

        Player.Tap("btnX2");
        // Declines while the ad is still running, by a direct call instead of a tap. The ad then
        // runs to its end, and its reward must be dropped because the match has already been
        // settled.
        screen.btnNoThank.Click();
        Player.TapWhenReady("btnCloseAd");
        Player.Wait(3);
        Restart(isKilled: true);

        // Checked only after the restart, so that gold left pending by the ad would have been paid
        // out and seen.
        Assert.Equal((owed, 0), (Record.gold, Record.pendingAddGold));
    }

    [Fact]
    public void An_ad_left_early_leaves_the_choice_open()
    {
        Begin();
        Finish(isWin: true);
        Player.TapWhenReady("btnX2");
        Player.TapWhenReady("btnLeaveAd");
        // Leaving before the end earns nothing and uses nothing up: after a pause the doubling is
        // still on offer and declining pays the plain gold.
        Player.Wait(2);

        Assert.NotNull(Player.Find("btnX2"));
        Player.Tap("btnNoThank");
        ReachMenu();
        Assert.Equal(MatchGold, Record.gold);
    }

    /// <summary>The reward is earned when the ad has run its time, not when it is closed.</summary>
    [Theory]
    [InlineData(true, "isMysteryGift=false")]
    [InlineData(false, "isMysteryGift=false")]
    [InlineData(true, "isMysteryGift=true")]
    [InlineData(false, "isMysteryGift=true")]
    public void A_game_killed_behind_a_finished_ad_pays_what_it_earned(bool isWin, string flag)
    {
        Begin(flag);
        Finish(isWin);
        Player.TapWhenReady("btnX2");
        // The close button appears when the ad has run its time, so the reward is earned from here
        // on although the ad is still open.
        Assert.True(Player.WaitUntil(() => Player.Find("btnCloseAd") is not null, seconds: 10));
        Player.Wait(0.2f);
        ResultScreen screen = isWin ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelLoseMysteryGift;
        // With the gift the sum depends on where the needle stopped, so it is read before the
        // kill. Without the gift, the screen chosen above is not used.
        int owed = Game.isMysteryGift ? screen.Node.Get<NeedleOffer>()!.multiGold : 2 * MatchGold;

        Restart(isKilled: true);
        // The second restart would pay again if the first had settled the gold without clearing
        // what was pending.
        Restart(isKilled: true);

        Assert.Equal(owed, Record.gold);
        // Makes sure that the ad was worth more than the plain gold, so that a fallback to the
        // plain reward cannot pass.
        Assert.True(owed > MatchGold);
    }

    /// <summary>
    /// The last number is the multiple of the match gold that is owed. A kill before any choice, or
    /// after declining, pays it once, and after the ad twice. A win keeps its key in each case and
    /// a loss has none.
    /// </summary>
    [Theory]
    [InlineData(true, null, 0, 1)]
    [InlineData(true, "btnNoThank", 0.1f, 1)]
    [InlineData(true, "btnNoThank", 0.6f, 1)]
    [InlineData(true, "btnX2", 0.1f, 2)]
    [InlineData(false, null, 0, 1)]
    [InlineData(false, "btnX2", 0.1f, 2)]
    [InlineData(false, "btnX2", 0.6f, 2)]
    public void A_killed_game_pays_gold_and_key_exactly_once(bool isWin, string? button, float seconds, int times)
    {
        Begin();
        Finish(isWin);
        int owed = times * MatchGold;
        if (button == "btnX2")
        {
            WatchAd(button);
        }
        else if (button is not null)
        {
            Player.TapWhenReady(button);
        }

        Player.Wait(seconds);
        Restart(isKilled: true);
        Restart(isKilled: true);

        Assert.Equal((owed, isWin ? 1 : 0), (Record.gold, Record.totalKeys));
    }

    [Theory]
    [InlineData("isMysteryGift=false")]
    [InlineData("isMysteryGift=true")]
    public void Another_promised_reward_outlasts_the_results_and_the_chests(string flag)
    {
        Begin(flag);
        // This gold is promised apart from the match. Settling the match must not pay it out or
        // wipe it, so it is still owed when the game is killed.
        Record.PromiseGold(500);
        Record.totalKeys = 2;
        Finish(isWin: true);
        WatchAd("btnX2");
        Player.Wait(4);
        // Two keys and the win's third open the chest board, but only without the gift, whose wins
        // bring no key. One chest is opened there with its draw fixed.
        if (!Game.isMysteryGift)
        {
            AlwaysDraw(20);
            Player.Tap("listChests0/btnChest");
        }

        int paid = Record.gold;
        Restart(isKilled: true);
        // Only the restart pays the 500, on top of the balance read just before it.
        Assert.Equal((paid + 500, 0), (Record.gold, Record.pendingAddGold));
    }

    /// <summary>
    /// With two keys held the win adds the third, and the chests come two seconds after declining.
    /// With three held there is nothing to add, so they come after one second and the count stays
    /// at three.
    /// </summary>
    [Theory]
    [InlineData(2, 2f)]
    [InlineData(3, 1f)]
    public void A_full_key_row_leads_to_the_chests(int held, float seconds)
    {
        Begin();
        Record.totalKeys = held;
        Finish(isWin: true);
        Player.TapWhenReady("btnNoThank");
        double declined = Clock.Time;

        Expect<ScreenOpenChest>();
        Assert.Equal(seconds, Clock.Time - declined, 0.05);
        Assert.Equal((3, MatchGold), (Record.totalKeys, Record.gold));
    }
}
