/*
 * Plays a match with the mystery gift switched on and follows its reward to the menu. A won or
 * lost match ends on a result screen whose swinging needle sets what an ad would pay. Declining or
 * watching leads to ScreenMysteryGift, where a percentage fills towards an item that can be
 * accelerated, opened or given up. ReachGift takes the declining path to that screen for the tests
 * that start there. Record holds what must survive, so many tests kill the game in mid-animation
 * and compare Record after the restart.
 */
namespace Vesk.Tests;

public sealed class MysteryGiftTests : RewardTest
{
    private const string GiftOn = "isMysteryGift=true";

    /// <summary>
    /// With 45 gold the zones pay 3, 2 and 1.5 times as much: 135, 90 and 67, the half of 67.5
    /// being dropped. The angles probe close to the borders, 5 against -6 and 16.5 against 17, and
    /// jump back and forth between zones so that a caption left over from an earlier zone would be
    /// caught.
    /// </summary>
    [Fact]
    public void The_needle_offers_the_zone_it_stands_in()
    {
        Begin(GiftOn);
        Finish(isWin: true);
        ScreenLevelWinMysteryGift screen = UI.ScreenLevelWinMysteryGift;
        GamePlay.goldReward = 45;
        screen.needle.ShowGold();
        (float, int)[] offers =
            [(0, 135), (-10, 90), (5, 135), (16.5f, 90), (17, 67), (-5, 135), (27, 67), (-6, 90), (-27, 67)];

        foreach ((float angle, int gold) in offers)
        {
            screen.needle.centerMultiplier.Rotation = angle;
            screen.needle.OnUpdateMultipiler();
            Assert.Equal($"GET <size=100><sprite index=0></size> {gold}", screen.goldAddTextX2.Text);
        }
    }

    [Fact]
    public void The_swinging_needle_allocates_nothing_once_it_has_been_in_every_zone()
    {
        Begin(GiftOn);
        Finish(isWin: true);
        // The wait lets the needle swing through its zones first, so that whatever is built on the
        // first visit to a zone is not counted below.
        Player.Wait(3);

        // The counter covers this thread only, and the loop steps the stage directly, so the 90
        // frames are measured without the Player helper around them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 90; frame++)
        {
            Stage.Step(Player.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_ad_pays_where_the_needle_was_tapped_and_nothing_else(bool isWin, bool isKilled)
    {
        Begin(GiftOn);
        Finish(isWin);
        ResultScreen screen = isWin ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelLoseMysteryGift;
        NeedleOffer needle = screen.Node.Get<NeedleOffer>()!;
        Player.WaitUntil(() => screen.btnX2.Node.Active && needle.multiGold == 2 * MatchGold);
        // Having seen the doubled zone first, this wait ends on the frame in which the needle
        // enters the tripled one, not somewhere inside it, which leaves time for the tap to land
        // there.
        Player.WaitUntil(() => needle.multiGold == 3 * MatchGold);
        int owed = 3 * MatchGold;

        Player.Tap("btnX2");
        float tappedAt = needle.centerMultiplier.Rotation;
        Player.TapWhenReady("btnCloseAd");
        Player.Wait(0.4f);
        Assert.Equal(tappedAt, needle.centerMultiplier.Rotation);
        Assert.Null(Player.Find("btnNoThank"));
        // The button can no longer be found on screen, so its handler is called directly to show
        // that a late refusal changes nothing.
        screen.btnNoThank.Click();
        // Killed here, the game must settle the gold across the restart; otherwise the gift screen
        // follows and the gold has two seconds to arrive. Both ways must end with the same record.
        if (isKilled)
        {
            Restart(isKilled: true);
        }
        else
        {
            Expect<ScreenMysteryGift>();
            Player.Wait(2);
        }

        // The tripled gold is the whole payment, not an addition to the plain gold, and even a win
        // brings no key here.
        Assert.Equal((owed, 0, 0), (Record.gold, Record.pendingAddGold, Record.totalKeys));
    }

    /// <summary>
    /// A win adds 20 points, held at 100: 30 becomes 50 and 90 stops at 100. A loss adds none.
    /// Below 100 the screen offers to accelerate, at 100 to open the gift or lose it.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 50, "accelerateButton", "noThanksButton")]
    [InlineData(true, 90, 100, "openGiftButton", "loseGiftButton")]
    [InlineData(false, 30, 30, "accelerateButton", "noThanksButton")]
    [InlineData(false, 100, 100, "openGiftButton", "loseGiftButton")]
    public void Declining_pays_the_plain_gold_and_only_a_win_fills_the_gift(
        bool isWin, int before, int after, string offer, string refusal)
    {
        ReachGift(isWin, before);
        Player.Wait(1);

        Assert.Equal((MatchGold, after), (Record.gold, Record.percentMysteryItem));
        Assert.Equal($"{after}%", UI.ScreenMysteryGift.percentTxt.Text);
        Assert.Equal([offer, refusal], ButtonsOn(UI.ScreenMysteryGift));
        string item = Record.mysteryItem!;
        Player.Tap(refusal);
        ReachMenu();
        // Refusing below 100 keeps the item and its percentage for the next match, while giving up
        // a full gift clears both.
        Assert.Equal(after < 100 ? (item, after) : ("", 0), (Record.mysteryItem, Record.percentMysteryItem));
        Assert.Equal(["mystery_gift"], Reported(ServicesController.SHOW_FULL_AD, "position"));
    }

    [Fact]
    public void A_game_killed_during_the_wins_fill_keeps_the_fill_and_the_gift()
    {
        ReachGift(isWin: true, percent: 10);
        Player.Wait(0.2f);
        // The picture is still between 10 and 30 percent when the game is killed, yet 30 is
        // expected afterwards, so the new percentage has to be saved before the animation ends.
        Assert.InRange(UI.ScreenMysteryGift.mysteryGift.colorImg.FillAmount, 0.11f, 0.29f);
        string item = Record.mysteryItem!;

        Restart(isKilled: true);

        Assert.Equal((item, 30), (Record.mysteryItem, Record.percentMysteryItem));
    }

    /// <summary>
    /// The win's 20 points and the ad's 50 add up: 10 + 20 + 50 = 80, and 40 + 20 + 50 = 110, which
    /// is held at 100.
    /// </summary>
    [Theory]
    [InlineData(10, 80)]
    [InlineData(40, 100)]
    public void An_acceleration_tapped_during_the_wins_fill_adds_to_it(int before, int after)
    {
        ReachGift(isWin: true, before);
        WatchAd("accelerateButton");
        Player.Wait(0.3f);
        Assert.Empty(ButtonsOn(UI.ScreenMysteryGift));
        Player.Wait(1.5f);

        // A gift that is still incomplete returns to the menu by itself, while a full one keeps
        // its screen open for the choice.
        Assert.Equal([after < 100 ? nameof(ScreenMainMenu) : nameof(ScreenMysteryGift)], Player.Screens);
        Restart(isKilled: true);
        Assert.Equal(after, Record.percentMysteryItem);
    }

    [Fact]
    public void A_double_tap_on_the_results_refusal_does_not_give_up_a_full_gift()
    {
        Begin(GiftOn);
        Record.percentMysteryItem = 100;
        Finish(isWin: true);
        Tappable refusal = Player.Find("btnNoThank")!;
        Player.Tap(refusal.X, refusal.Y);
        Player.Wait(0.15f);
        Player.Tap(refusal.X, refusal.Y);
        Player.Wait(1);

        Assert.Equal((100, MatchGold), (Record.percentMysteryItem, Record.gold));
        // The two buttons must share their height, or the second tap would have missed the losing
        // button anyway and proved nothing.
        Assert.Equal(refusal.Y, Player.Find("loseGiftButton")?.Y);
    }

    [Fact]
    public void Giving_up_right_after_an_acceleration_returns_to_the_menu_only_once()
    {
        ReachGift(isWin: false, percent: 60);
        WatchAd("accelerateButton");
        int returns = 0;
        // Subscribed only now, so the count leaves out earlier showings of the menu. The ad has
        // filled the gift (60 + 50, held at 100), and both its follow-up and the click below could
        // lead back there.
        UI.ScreenMainMenu.onShow += () => returns++;
        Player.Wait(0.6f);
        UI.ScreenMysteryGift.loseGiftButton.Click();
        ReachMenu();

        Assert.Equal(1, returns);
    }

    [Fact]
    public void Opening_gives_the_item_and_no_gold_and_the_next_gift_is_another()
    {
        ReachGift(isWin: false, percent: 100);
        string item = Record.mysteryItem!;
        Assert.False(Record.IsUnlockItemForever(item));

        WatchAd("openGiftButton");
        Player.Step();
        Assert.Empty(ButtonsOn(UI.ScreenMysteryGift));
        Services.config.IsNoAds = true;
        // A second opening is forced while the first is still under way. The single
        // get_item_mystery event below shows that it gives nothing more.
        UI.ScreenMysteryGift.OpenGift();
        ReachMenu();
        Assert.True(Record.IsUnlockItemForever(item));
        Assert.Equal((MatchGold, 0), (Record.gold, Record.percentMysteryItem));
        Assert.Equal([item], Reported("get_item_mystery", "item_id"));

        Finish(isWin: true);
        Player.TapWhenReady("btnNoThank");
        Assert.False(Record.IsUnlockItemForever(Record.mysteryItem!));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void The_gold_prize_and_the_match_gold_still_in_the_air_are_both_paid_once(float secondsToKill)
    {
        // With everything owned there is no item left to give, so the gift pays Game.goldMystery
        // on top of the match gold. The kill comes 0.1 or 2 seconds after the ad, and the sum must
        // be the same.
        ReachGift(isWin: false, percent: 100, OwnEverything);
        int owed = MatchGold + Game.goldMystery;
        WatchAd("openGiftButton");
        Player.Wait(secondsToKill);
        Restart(isKilled: true);

        Assert.Equal((owed, 0), (Record.gold, Record.percentMysteryItem));
    }

    /// <summary>
    /// Sets the percentage and runs the preparation after Begin but before Finish, so that the end
    /// of the match already finds them. The percentage is the one before a win adds its 20 points.
    /// </summary>
    private void ReachGift(bool isWin, int percent, Action? prepare = null)
    {
        Begin(GiftOn);
        Record.percentMysteryItem = percent;
        prepare?.Invoke();
        Finish(isWin);
        Player.TapWhenReady("btnNoThank");
        Assert.Equal([nameof(ScreenMysteryGift)], Player.Screens);
    }
}
