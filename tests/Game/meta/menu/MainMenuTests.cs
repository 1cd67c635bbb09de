/*
 * Checks the main menu as the player meets it: which tabs and buttons each layout offers, how the
 * gold counter runs, and which popups open on the way back. Each test starts the game with
 * configuration flags, changes Record, and usually calls ReturnToMenu so that the menu takes up
 * the change. Results are read from the visible screens and from what can be tapped.
 */
namespace Vesk.Tests;

public sealed class MainMenuTests : MenuTest
{
    [Theory]
    [InlineData("V1", "", "isHaveShopGold=false")]
    [InlineData("V2", "tabShop tabHome tabLock")]
    [InlineData("V3", "tabShop tabHome tabLock", "isHaveWorldMap=true", "isOrletUI=true")]
    [InlineData("V4", "tabShop tabHome tabDailyTask", "isHaveDailyTask=true", "isHaveWorldMap=true", "isFashion3=true")]
    [InlineData("V5", "tabShop tabHome tabLock", "isModelAtMainUI=true")]
    [InlineData("V5", "tabShop tabHome tabWorldMap", "isModelAtMainUI=true", "isHaveWorldMap=true")]
    [InlineData(
        "V5", "tabShop tabHome tabDailyTask tabWorldMap",
        "isModelAtMainUI=true", "isHaveWorldMap=true", "isHaveDailyTask=true")]
    public void Each_layout_offers_its_tabs_and_starts_a_match(string layout, string tabs, params string[] flags)
    {
        Start([.. flags, "isHaveRankUp=true"]);

        Assert.Equal("screenMainMenu" + layout, Menu.Name);
        // A tappable's name may be a path, so only its last part is compared. The order counts
        // too, since the names are joined as they come.
        IEnumerable<string> offered = Player.Tappables.Select(tappable => tappable.Name.Split('/')[^1]);
        Assert.Equal(tabs, string.Join(' ', offered.Where(name => name.StartsWith("tab", StringComparison.Ordinal))));

        Tap("btnStartNewGame");
        Assert.Equal([nameof(ScreenMatching)], Player.Screens);
    }

    [Fact]
    public void The_shop_tab_only_explains_itself_until_level_three()
    {
        Start();
        Record.level = 2;
        ReturnToMenu();
        CanvasGroup tooltip = Tabs.tabShop!.tooltip!;

        Player.Tap("tabShop");
        Player.Wait(0.8f);
        Player.Tap("tabShop");
        Player.Wait(0.8f);
        // This is 1.6 seconds after the first tap but 0.8 after the second. The tooltip must still
        // be full here and gone 0.6 seconds later, so the second tap may neither hide it nor leave
        // it hanging.
        Assert.True(tooltip is { Alpha: 1, Node.Active: true });
        Player.Wait(0.6f);
        Assert.False(tooltip.Node.Active);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);

        Record.level = 3;
        ReturnToMenu();
        // Tapping the open shop again must not count as another visit, hence the single ClickShop
        // event below.
        Tap("tabShop", "tabShop", "tabLock");
        Assert.True(Player.Sees<ScreenShopGold>());
        Assert.Equal(1, Services.GetEventCount(new TrackingEvent.ClickShop().Name));

        Tap("tabHome");
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        Assert.True(Menu.IsFocus && Tabs.tabHome!.IsActive);
    }

    [Fact]
    public void A_second_gold_change_counts_on_from_the_number_shown_to_the_exact_balance()
    {
        Start();
        int balance = Record.gold;
        Record.AddGold(1000);
        Player.Wait(0.2f);
        int shown = int.Parse(Menu.goldText.Text);
        Assert.InRange(shown, balance + 1, balance + 999);

        // Interrupts the running count. One step later the text must have moved on from the number
        // shown, by at most 50, neither starting again from the old balance nor jumping to the new
        // one.
        Record.AddGold(1);
        Player.Step();
        Assert.InRange(int.Parse(Menu.goldText.Text), shown, shown + 50);

        // Whole numbers above 16,777,216 are not all exact in a float, so a sum this large shows
        // up a counter that ends on a rounded value.
        Record.AddGold(123_456_789);
        Player.Wait(0.8f);
        Assert.Equal(Record.gold.ToString(), Menu.goldText.Text);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_model_button_shows_only_where_the_skin_is_not_chosen_in_the_match(
        bool canChange, bool isInMatch, bool isShown)
    {
        Start($"isHasChangeModel={canChange}", $"isSkintoneIngame={isInMatch}");

        Assert.Equal(isShown, Player.Find("btnChangeModel") is not null);
    }

    [Fact]
    public void The_rating_prompt_and_the_new_tasks_take_turns_and_leave_the_menu_usable()
    {
        Start("isHaveDailyTask=true");
        // A win and the flag on the next line make the rating prompt due, while the daily task
        // flag makes the task screen due on the same return. The prompt must come first and the
        // tasks only after it is closed.
        Record.AddWin(100);
        UI.Popup.PopupRateUs.isCanCheckShow = true;

        ReturnToMenu();
        Assert.Equal([nameof(ScreenMainMenu), nameof(PopupRateUs)], Player.Screens);
        Tap("btnNoThank");
        Assert.Equal([nameof(ScreenMainMenu), nameof(ScreenDailyTask)], Player.Screens);
        Tap("btnClose");
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        Assert.False(Record.isRateUs);
        Tap("btnStartNewGame");
        Assert.True(Player.Sees<ScreenMatching>());
    }
}
