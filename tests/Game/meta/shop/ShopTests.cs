/*
 * Plays the shop through its screen: sale offers, purchases, rotation by time, by ad and by gold,
 * and free gold. OpenShop starts the game, writes level and gold into the record, returns to the
 * menu and taps the shop tab; tests then tap nodes, restart or call PassHours to move the clock.
 * Results are read from Record and from the cells on the screen. Shop, Sale and Catalogue look
 * their object up at each use, so a list that must be compared after a rotation has to be kept in
 * a local first.
 */
namespace Vesk.Tests;

public sealed class ShopTests : MenuTest
{
    private static ScreenShopGold Shop => UI.ScreenShopGold;

    private static List<string> Sale => Record.listItemSaleOff!;

    private static List<DataItem> Catalogue => Config.ListDataItem.listData;

    /// <summary>
    /// Three quarters of 50 is 37.5 and gives 30; of 30 it is 22.5 and gives 20. Smaller results go
    /// to the nearest whole number instead: 7.5 gives 8, 9.75 gives 10 and 4.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(50, 30)]
    [InlineData(30, 20)]
    [InlineData(10, 8)]
    [InlineData(13, 10)]
    [InlineData(6, 4)]
    public void A_sale_price_is_three_quarters_rounded_down_to_tens(int price, int salePrice) =>
        Assert.Equal(salePrice, ShopItem.GetSalePrice(price));

    /// <summary>
    /// With Rare gone, 0.5 and 0.2 scaled to a sum of 1 are about 0.71 and 0.29, which the second
    /// row's 0.7 and 0.3 accept within the tolerance.
    /// </summary>
    [Theory]
    [InlineData("Common Rare Epic", 0.5, 0.3, 0.2)]
    [InlineData("Common Epic", 0.7, 0.0, 0.3)]
    [InlineData("Rare", 0.0, 1.0, 0.0)]
    public void Offers_are_drawn_by_the_ratios_of_the_rarities_that_are_left(string rarities, params double[] shares)
    {
        // Over 2000 draws a share strays by a standard deviation of about 0.011 at most, so the
        // tolerance of 0.04 leaves room for chance.
        const int Draws = 2000;
        Start();
        List<DataItem> left = Catalogue.FindAll(row => rarities.Contains(row.rarity, StringComparison.Ordinal));

        List<string> drawn = [.. Enumerable.Range(0, Draws)
            .Select(_ => Config.ListDataItem.DictData[Shop.GetItemCanSale([], [.. left])].rarity)];

        // The shares are matched by position, so they must stand in the order of ItemRarity.All.
        Assert.All(ItemRarity.All.Zip(shares), pair =>
            Assert.Equal(pair.Second, (double)drawn.Count(rarity => rarity == pair.First) / Draws, tolerance: 0.04));
    }

    [Fact]
    public void An_offer_is_charged_once_and_stays_owned()
    {
        OpenShop(gold: 5000);
        int price = Shop.listShopItem[0].salePrice;

        // Three presses on the same cell, the last on its other button, may take the price only
        // once.
        DoubleTap("saleItem0/buttonBuy");
        Tap("saleItem0/buttonPack");
        Restart(isKilled: true);
        Tap("tabShop");

        Assert.Equal((5000 - price, 1), (Record.gold, Record.shopCount));
        Assert.True(Record.IsUnlockItemForever(Sale[0]));
        // The bought cell has lost its buy button after the restart, while the other offer can
        // still be bought.
        Assert.Equal([false, true], Shop.listShopItem.Select(cell => cell.buttonBuy.Node.Active));
    }

    [Fact]
    public void Without_the_gold_one_notice_shows_at_a_time_and_nothing_is_sold()
    {
        OpenShop(gold: 0);

        // The second press moves the notice: it must leave the first cell when it appears on the
        // second.
        Tap("saleItem0/buttonBuy", "saleItem1/buttonPack");
        Assert.Equal([false, true], Shop.listShopItem.Select(cell => cell.notEnoughGold.Node.Active));
        Player.Wait(1.6f);

        Assert.False(Shop.listShopItem[1].notEnoughGold.Node.Active);
        Assert.DoesNotContain(Sale, Record.IsCanUseItem);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Owned_items_of_the_catalogue_fill_the_cells_when_too_few_are_left(int left)
    {
        OpenShop(gold: 0);
        List<DataItem> unowned = Catalogue.FindAll(row => !Record.IsCanUseItem(row.name));
        // Skipping the first rows leaves exactly that many unowned: none or one.
        Record.UnlockItemForever([.. unowned.Skip(left).Select(row => row.name)]);
        // Owned names that the catalogue lacks vastly outnumber the real ones, so a filler picked
        // without a look at the catalogue would almost surely show.
        Record.UnlockItemForever([.. Enumerable.Range(0, 5000).Select(i => $"gone{i}")]);

        Shop.SetNewSaleOff();

        Assert.Equal(2, Sale.Distinct().Count(Config.ListDataItem.DictData.ContainsKey));
        Assert.Equal(left, Shop.listShopItem.Count(cell => cell.buttonBuy.Node.Active));
    }

    /// <summary>
    /// The hours straddle the moment of rotation: 11.9 + 0.2 passes 12 hours, and 21600 seconds are
    /// 6 hours, passed by 5.9 + 0.2. The refresh panel keeps its offers for 11.9 hours although the
    /// countdown flag says 3600 seconds.
    /// </summary>
    [Theory]
    [InlineData("shopSalePanelDefault", 11.9, 0.2)]
    [InlineData(
        "shopSalePanelRefreshButton", 11.9, 0.2, "isShopRefreshSaleOffButton=true", "timeShopCountDownSaleOff=3600")]
    [InlineData("shopSalePanelCountDown", 5.9, 0.2, "isShopCountDownSaleOff=true", "timeShopCountDownSaleOff=21600")]
    [InlineData("shopSalePanelCountDown", 12.1, 12, "isShopCountDownSaleOff=true")]
    public void Each_panel_rotates_its_offers_when_they_are_due(
        string panel, double hoursKept, double hoursMore, params string[] flags)
    {
        OpenShop(gold: 0, flags);
        List<string> first = Sale;
        Assert.Contains(panel, Player.Find("saleItem0/buttonBuy")!.Name);

        PassHours(hoursKept);
        // Compares the reference, so even a new list with equal names would fail here.
        Assert.Same(first, Sale);
        Assert.DoesNotContain('-', Shop.timeCountDownTxt.Text);
        PassHours(hoursMore);

        Assert.NotEqual(first, Sale);
        Assert.Equal(Sale, Shop.listShopItem.Select(cell => cell.item.DataItem.name));
        Assert.False(Record.isNotiSaleOff);
    }

    [Fact]
    public void A_panel_that_a_flag_picks_while_the_game_runs_shows_at_the_next_visit()
    {
        OpenShop(gold: 600);
        Game.isShopRefreshSaleOffButton = true;
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
        ReturnToMenu();
        Tap("tabShop");
        List<string> before = Sale;

        Tap("btnRefreshSaleItem");

        Assert.NotEqual(before, Sale);
        Assert.Contains("shopSalePanelRefreshButton", Player.Find("saleItem0/buttonBuy")!.Name);
        Assert.Equal(Sale, Shop.listShopItem.Select(cell => cell.item.DataItem.name));
    }

    [Fact]
    public void A_rotation_out_of_sight_marks_the_tab_until_the_shop_is_opened()
    {
        OpenShop(gold: 0);
        Tap("tabHome");
        // Thirteen hours outlast the twelve that the default panel keeps its offers.
        PassHours(13);
        ReturnToMenu();
        Assert.True(Tabs.tabShop!.notiSaleOff!.Active);

        Tap("tabShop");
        Restart(isKilled: true);
        Assert.False(Tabs.tabShop!.notiSaleOff!.Active);
    }

    [Fact]
    public void Refreshing_by_ad_is_limited_each_day_and_by_gold_only_by_the_purse()
    {
        OpenShop(gold: 600, "isShopRefreshSaleOffButton=true", "maxTimeUseRefreshPerDay=2");
        for (int i = 0; i < 4; i++)
        {
            List<string> before = Sale;
            // The first two rounds use up the day's ads; the last two pay with gold and take 500
            // of the 600 together.
            Tap(i < 2 ? ["btnWatchAdsRefreshSaleItem", "btnCloseAd"] : ["btnRefreshSaleItem"]);
            Player.Wait(4);
            Assert.NotEqual(before, Sale);
        }

        Assert.Equal(100, Record.gold);
        Assert.False(Shop.btnWatchAdsRefreshSaleItem.Interactable || Shop.btnRefreshSaleItem.Interactable);
        PassHours(13);
        Assert.True(Shop.btnWatchAdsRefreshSaleItem.Interactable);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData(null)]
    public void Stored_offers_that_the_catalogue_does_not_hold_are_replaced(string? name)
    {
        OpenShop(gold: 0);
        // Either one stored name is unknown or there is no list at all; both must end in two known
        // offers.
        Record.listItemSaleOff = name is null ? null : [Sale[0], name];
        Restart();

        Assert.Equal(2, Sale.Count(Config.ListDataItem.DictData.ContainsKey));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(2)]
    public void Free_gold_is_paid_once_whenever_the_game_is_killed_and_then_cools_down(float secondsToKill)
    {
        OpenShop(gold: 0);
        Tap("buttonGet");
        Player.TapWhenReady("btnCloseAd");
        Player.WaitUntil(() => Shop.freeGold.IsOnCooldown);
        Assert.Equal("03:00 Left", Shop.freeGold.textTimeWait.Text);
        Player.Wait(secondsToKill);
        Restart(isKilled: true);
        // The second restart would show a payment that is repeated at each start.
        Restart();
        Tap("tabShop");

        Assert.Equal(100, Record.gold);
        Assert.Null(Player.Find("buttonGet"));
        // 0.05 hours are 180 seconds, the whole cooldown of three minutes.
        PassHours(0.05);
        Assert.NotNull(Player.Find("buttonGet"));
    }

    private void OpenShop(int gold, params string[] flags)
    {
        Start(flags);
        (Record.level, Record.gold) = (BottomTabs.ShopLevel, gold);
        ReturnToMenu();
        Tap("tabShop");
    }

    private void PassHours(double hours)
    {
        Player.MoveClock(hours);
        // Lets a little over a second play after the jump, so that the running game can react to
        // the new time.
        Player.Wait(1.1f);
    }
}
