/*
 * Checks the dress-up screen around its item list: preview and submission of a look, the make-up
 * mode, the tabs with their order, locks and ads, and the theme tips. Each test starts a match
 * with launch flags through StartDressing and presses controls by node name. Where the timing of
 * presses matters, it clicks button objects directly or uses Player.Tap, which leaves the
 * transition still running. The outcome is read from List, Controls() and Player.Screens.
 */
namespace Vesk.Tests;

public sealed class DressUpScreenTests : DressUpTest
{
    /// <summary>
    /// Nothing is put on before submitting, so the look must be refused; isFashion2 only decides
    /// which popup says so over the same screen.
    /// </summary>
    [Theory]
    [InlineData("isFashion2=false", nameof(PopupConfirm))]
    [InlineData("isFashion2=true", nameof(PopupFailSubmit))]
    public void A_look_of_defaults_alone_is_refused(string flag, string popup)
    {
        StartDressing(flag);
        Tap("btnPreview");
        Tap("btnSubmitLook");
        Assert.Equal([nameof(ScreenInGame), popup], Player.Screens);
    }

    /// <summary>
    /// Both rows make the same trip into make-up, preview and back. The tab layout ends on the hair
    /// list, the floating layout on the lipstick list it came from.
    /// </summary>
    [Theory]
    [InlineData("isMakeupFloatButton=false", "ItemType-makeup", "btnPreview", "hair")]
    [InlineData("isMakeupFloatButton=true", "btnMakeupFloat", "btnPreviewMakeupScreen", "lipstick")]
    public void Preview_puts_the_pen_away_and_returns_to_makeup_only_in_the_floating_layout(
        string flag, string makeUp, string preview, string listAfterwards)
    {
        StartDressing(flag);
        Tap(makeUp);
        TapItem(item => item.IsUnlock);
        Assert.True(DressUp.drawMakeUp.Node.Active);

        Tap(preview);
        Assert.Equal(["btnBack", "btnSubmitLook"], Controls());
        Tap("btnBack");
        Assert.Equal(listAfterwards, List.itemType);
    }

    [Fact]
    public void Quick_taps_leave_no_stray_button_and_no_wrong_list()
    {
        StartDressing();
        Tap("ItemType-makeup");
        // These two clicks follow with no time between them, so the list of the last one, shoes,
        // must win over the change still in progress.
        DressUp.btnDressUp.Click();
        DressUp.listButtonTypeDressUp.First(tab => tab.ItemType == "shoes").button.Click();
        Player.Wait(1);
        Assert.Equal("shoes", List.itemType);

        Tap("ItemType-makeup");
        DressUp.btnDressUp.Click();
        Player.Tap("btnPreview");
        // Right after the press only the submit button may be there; btnBack joins it when the
        // transition has ended, and the lock must be free again by then.
        Assert.Equal(["btnSubmitLook"], Controls());
        Player.Wait(1);
        Assert.Equal(["btnBack", "btnSubmitLook"], Controls());
        Assert.False(DressUp.isTweenLock);
    }

    /// <summary>
    /// The third value is the list behind the ad, the fourth the list after it closes: the dress
    /// list opens at once, while make-up stays on hair until the ad is gone.
    /// </summary>
    [Theory]
    [InlineData("isTabSFA=true", "ItemType-dress", "dress", "dress")]
    [InlineData("isMakeupSFA=true", "ItemType-makeup", "hair", "lipstick")]
    public void Only_the_makeup_menu_waits_for_its_interstitial(string flag, string tab, string during, string after)
    {
        StartDressing(flag, "timeDelayFullAds=0");
        Player.Wait(5);
        Tap(tab);
        Assert.Equal(during, List.itemType);
        Player.TapWhenReady("btnCloseAd");
        Player.Wait(1);
        Assert.Equal(after, List.itemType);
    }

    [Fact]
    public void The_order_table_arranges_the_tabs()
    {
        StartDressing("orderCategoriesVersion=1");
        // The tabs are sorted by their horizontal position, so the test compares what is seen on
        // screen with the table's rows taken by id.
        Assert.Equal(
            Config.DataOrderCategory.listDataOrderDressup.OrderBy(row => row.id).Select(row => row.order),
            DressUp.listButtonTypeDressUp.OrderBy(tab => PointOf(tab.Node).X).Select(tab => tab.ItemType));
    }

    [Fact]
    public void A_locked_tab_names_its_rank_for_two_seconds_and_opens_nothing()
    {
        StartDressing("isHaveRankUp=true");
        ItemsScrollView before = List;
        ItemTypeButton locked = DressUp.listButtonTypeDressUp.First(tab => tab.IsLock);

        Tap(locked.Name);
        Assert.True(locked.tipLock.Active);
        // The lock must have a reason in the rank table: a row for the tab's rank whose level is
        // above the player's.
        Assert.Contains(Config.rankUp.listData, row => row.rank == locked.rankUnlock && row.levelUnlock > Record.level);
        Player.Wait(1);
        Assert.False(locked.tipLock.Active);
        // The same list object shows that the press on the locked tab opened no other list.
        Assert.Same(before, List);
    }

    [Fact]
    public void The_tips_list_the_requirements_and_fold_at_any_press()
    {
        StartDressing("isThemeRequirement=true");
        Node tips = DressUp.themeTips.rectTips;
        Tap("btnOpenTips");
        // Both sides are sorted because the order of the rows does not matter, and rows that are
        // not active in the scene are left out.
        Assert.Equal(
            GamePlay.listThemeRequirement!.Order(),
            tips.Children.Where(row => row.ActiveInScene).Select(row => row.Name));

        // A press on a tab, outside the tips, must fold them as well.
        Tap("ItemType-dress");
        Assert.False(tips.Active);

        Tap("btnOpenTips");
        // Setting the data anew while the tips are open must fold them too and leave the button
        // that opens them within reach.
        DressUp.themeTips.SetData();
        Assert.False(tips.Active);
        Assert.NotNull(Player.Find("btnOpenTips"));
    }
}
