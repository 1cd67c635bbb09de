/*
 * Checks the buy panel of the dress-up screen: the price and terms it shows, and what closing it,
 * paying or watching an ad does to the worn look and the player's record. A test opens a match
 * with StartDressing, goes to the dress tab and taps a locked item, which she then wears as a
 * try-on while the panel is open. Items are picked by a condition, so no test depends on a
 * particular name.
 */
namespace Vesk.Tests;

public sealed class BuyPanelTests : DressUpTest
{
    private static MenuBuyItem Panel => DressUp.menuBuy;

    /// <summary>
    /// Parts that are zero are left out and whole days are not shown: 86401 + 7200 seconds is 1
    /// day, 2 hours and 1 second, and gives only the hours and the second. Trailing spaces are part
    /// of the expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3600, "1 hour ")]
    [InlineData(5400, "1 hour 30 minutes ")]
    [InlineData(90, "1 minute 30 seconds")]
    [InlineData(86400 + 7201, "2 hours 1 second ")]
    public void A_rent_time_is_spelled_out(int seconds, string expected) =>
        Assert.Equal(expected, MenuBuyItem.ToShortForm(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void Closing_the_panel_after_two_try_ons_puts_her_own_dress_back()
    {
        StartDressing();
        Tap("ItemType-dress");
        Item own = TapItem(item => item.IsUnlock);
        Item tried = TapItem(item => !item.IsUnlock);
        // A second, different try-on makes sure that closing goes back to her own dress and not
        // merely to the item worn before.
        Item triedNext = TapItem(item => !item.IsUnlock && item != tried);
        Assert.Equal([triedNext], GamePlay.human.GetListItemWear());
        Assert.Null(Player.Find("btnBuyItem"));
        Assert.Null(Player.Find("btnPreview"));

        Tap("btnClose");
        Assert.Equal([own], GamePlay.human.GetListItemWear());
        Assert.NotNull(Player.Find("btnPreview"));
    }

    [Fact]
    public void A_bought_item_is_worn_paid_for_once_and_saved()
    {
        StartDressing("initGold=5000");
        Tap("ItemType-dress");
        Item dress = TapItem(item => !item.IsUnlock);
        (string name, int price) = (dress.Name, dress.DataItem.price);
        Assert.Equal($"This item costs {price} golds.", Panel.title.Text);

        Tap("btnBuyItem");
        // Clicking the button object directly reaches it even when the panel is closing; the gold
        // left at the end shows that only one price was paid.
        Panel.btnBuyItem.Click();
        Assert.Equal([dress], GamePlay.human.GetListItemWear());
        Assert.Null(dress.iconView!.miniIcon);

        // The purchase must already be saved by now, as the checks below read the record of the
        // restarted game.
        Restart(isKilled: true);
        Assert.Equal(5000 - price, Record.gold);
        Assert.True(Record.IsUnlockItemForever(name));
    }

    /// <summary>
    /// A limit of 3 rents by number of uses, a limit of 0 by time. The badge reads 11:59 because a
    /// little of the 12 hours has passed when it is checked.
    /// </summary>
    [Theory]
    [InlineData("limitUseWatchAdsItem=3", "Use For 3 times", "3/3 left")]
    [InlineData("limitUseWatchAdsItem=0", "Use For 12 hours ", "11:59")]
    [InlineData("limitUseWatchAdsItem=0", "Use For 12 hours ", "11:59", "isRarityStar=true")]
    public void An_ad_rents_an_item_only_when_it_is_watched_to_its_end(
        string mode, string terms, string badge, params string[] flags)
    {
        StartDressing([mode, .. flags]);
        Tap("ItemType-dress");
        Item dress = TapItem(item => !item.IsUnlock);
        Assert.Equal(terms, Panel.textDescriptionWatchAds.Text);

        Tap("btnWatchAdsGetItem");
        Tap("btnLeaveAd");
        // Leaving the ad early earns nothing: the item stays locked and the panel stays open for
        // another try.
        Assert.True(Panel.IsShow && !dress.IsUnlock);

        Player.Wait(5);
        WatchAd("btnWatchAdsGetItem");
        Player.Wait(1);
        Assert.Equal([dress], GamePlay.human.GetListItemWear());
        Assert.Equal(badge, dress.iconView!.miniIcon!.Node.GetBelow<Label>()!.Text);
        // A rented item is worn like a bought one but must not be recorded as unlocked forever.
        Assert.False(Panel.IsShow || Record.IsUnlockItemForever(dress.Name));
    }

    [Fact]
    public void An_item_that_only_ads_offer_has_no_price()
    {
        // The 5000 gold rules out an empty purse as the reason for the missing buy button.
        StartDressing("isHasOnlyWatchAdsItem=true", "isFilterItemType=false", "initGold=5000");
        Tap("ItemType-dress");
        Item dress = TapItem(item => !item.IsUnlock && MenuBuyItem.IsOnlyForAds(item));

        Assert.Same(dress.iconView!.iconAds, dress.iconView.miniIcon);
        Assert.Null(Player.Find("btnBuyItem"));
        Assert.Equal("Free", Panel.textButtonWatchAds.Text);
        Assert.Equal("Use 3 times for Free", Panel.textDescriptionWatchAds.Text);
    }
}
