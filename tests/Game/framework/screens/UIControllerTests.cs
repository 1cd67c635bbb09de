/*
 * Runs the game through GameTest and checks what UIController builds and shows: the skin and
 * layouts chosen by flags, the moment a screen is built, its place in the order, the focus, and
 * the prompts and results that follow events. Start takes launch flags as name=value text. The
 * tests then raise events, call the controller or change flags on the running Game, and use
 * Player.Wait to let effects and delays pass. Results are read from the UI tree,
 * GamePlay.GameState and the screens the player sees.
 */
namespace Vesk.Tests;

public sealed class UIControllerTests : GameTest
{
    /// <summary>
    /// The last row sets both flags and expects the fashion skin, so isFashion3 takes precedence
    /// over isOrletUI.
    /// </summary>
    [Theory]
    [InlineData(false, false, "UIGroup")]
    [InlineData(false, true, "UIGroupOrlet")]
    [InlineData(true, true, "UIGroupFashion3")]
    public void The_flags_choose_one_skin_whose_first_screen_takes_its_place_in_the_order(
        bool isFashion3, bool isOrlet, string skin)
    {
        Start($"isFashion3={isFashion3}", $"isOrletUI={isOrlet}");

        // FindAll without includeInactive returns active groups, so this proves that one skin is
        // active, not that the others are absent.
        Assert.Equal(skin, Assert.Single(Stage.FindAll<UIGroup>()).Name);
        Assert.True(UI.ScreenMainMenu.Node.IsWithin(UI.Node) && UI.Popup.PopupSetting.Node.IsWithin(UI.Node));
        Assert.Equal(1, UI.ScreenMainMenu.ShowOrder);
        Assert.Same(UI.ScreenMainMenu, GamePlay.GameState);
    }

    [Fact]
    public void Only_the_chosen_skin_and_layouts_are_built_and_another_layout_takes_its_place_when_the_flags_ask()
    {
        Start("isModelAtMainUI=false");
        ScreenMainMenu first = Menu;
        // Groups of the other skins may exist in the stage, but none may hold a screen, not even
        // an inactive one.
        Assert.All(Stage.FindAll<UIGroup>(includeInactive: true).Where(group => group != UI), group =>
            Assert.Empty(group.Node.GetAllBelow<ScreenUI>(includeInactive: true)));
        Assert.Equal(
            [first, UI.ScreenInGame],
            UI.Node.GetAllBelow<ScreenUI>(includeInactive: true).Where(s => s is ScreenMainMenu or ScreenInGame));

        Game.isModelAtMainUI = true;
        // APPLY_AB_TEST makes the controller choose its layouts again; MAIN_MENU then brings the
        // new menu up, and the wait lets that finish.
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        Player.Wait(1);

        List<ScreenUI> screens = UI.Node.GetAllBelow<ScreenUI>(includeInactive: true);
        Assert.Equal("screenMainMenuV5", Menu.Name);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        // The new layout is built last but must stand before the gold shop in the tree, and
        // ListScreen must hold it at the same index.
        Assert.True(screens.IndexOf(Menu) < screens.IndexOf(UI.ScreenShopGold));
        Assert.Same(UI.ListScreen[screens.IndexOf(Menu)], Menu);
        Assert.Equal(1, Menu.ShowOrder);
        Assert.Same(Menu, GamePlay.GameState);

        Game.isModelAtMainUI = false;
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
        // Going back must return the very menu built at the start, not a second copy of it.
        Assert.Same(first, Menu);
    }

    [Fact]
    public void A_skin_chosen_before_the_flags_pick_its_layouts_answers_its_own_last_ones_and_builds_them_only_when_asked()
    {
        Start();
        // The skin is switched directly, without APPLY_AB_TEST, so no layout has been picked for
        // it yet.
        Controllers.Get<UIController>().SetGroupUI("UIGroupOrlet");
        Assert.DoesNotContain(
            UI.Node.GetAllBelow<ScreenUI>(includeInactive: true), screen => screen is ScreenMainMenu or ScreenInGame);

        // Reading these properties is what builds the screens, so the check that they are absent
        // has to come first.
        Assert.Equal(("screenMainMenuV5", "screenInGameV2"), (UI.ScreenMainMenu.Name, UI.ScreenInGame.Name));
        Assert.True(UI.ScreenMainMenu.Node.IsWithin(UI.Node) && UI.ScreenInGame.Node.IsWithin(UI.Node));
    }

    [Fact]
    public void A_screen_is_built_when_first_wanted_in_its_place_in_the_order_and_takes_the_focus_like_the_rest()
    {
        Start();
        Assert.DoesNotContain(
            UI.Node.GetAllBelow<ScreenUI>(includeInactive: true),
            screen => screen is ScreenOpenChest or ScreenWorldMap or PopupSetting);

        ScreenOpenChest chest = UI.ScreenOpenChest;
        PopupSetting settings = UI.Popup.PopupSetting;
        // The first read built the chest screen; a later read must hand back the same object.
        Assert.Same(chest, UI.ScreenOpenChest);
        List<ScreenUI> screens = UI.Node.GetAllBelow<ScreenUI>(includeInactive: true);
        // Both late screens must follow the menu and the in-game screen in the tree, while the
        // world map, which nobody asked for, stays unbuilt.
        Assert.Equal(
            [Menu, UI.ScreenInGame, chest, settings],
            screens.Where(screen => screen == Menu || screen is ScreenInGame or ScreenOpenChest or PopupSetting));
        Assert.DoesNotContain(screens, screen => screen is ScreenWorldMap);

        UI.ShowPopup(settings);
        Player.Wait(1);
        // The menu holds place 1, so the popup opens at 2 and takes the focus from it.
        Assert.Equal((2, false), (settings.ShowOrder, Menu.IsFocus));
        Assert.Same(settings, GamePlay.GameState);

        settings.Hide();
        Player.Wait(1);
        Assert.True(Menu.IsFocus);
        Assert.Same(Menu, GamePlay.GameState);
    }

    [Theory]
    [InlineData(PlatformKind.Android, true)]
    [InlineData(PlatformKind.Editor, true)]
    [InlineData(PlatformKind.Ios, false)]
    [InlineData(PlatformKind.Desktop, false)]
    public void The_rating_prompt_belongs_to_android_and_the_editor(PlatformKind platform, bool isShown)
    {
        Start(new LaunchOptions { Ab = "AB_20220915:0", Platform = platform });
        // A win is on record in all four rows, which leaves the platform as the only difference
        // between them.
        Record.totalWins = 1;

        EventController.RaiseEvent(EventList.GamePlay.CHECK_SHOW_RATE_US);

        Assert.Equal(isShown, Player.Sees<PopupRateUs>());
    }

    [Fact]
    public void A_change_of_gold_reaches_the_counter_and_the_analytics_in_plain_digits()
    {
        Start();
        var analytics = new AnalyticsRecorder();
        Outside.AppAnalytics = analytics;

        // Adding the difference brings the total to 1234567 whatever gold the game started with;
        // digit grouping would show up as 1,234,567.
        Record.AddGold(1234567 - Record.gold);
        Player.Wait(2);

        Assert.Equal(("1234567", "1234567"), (analytics.Properties["Gold"], Menu.goldText.Text));
    }

    [Theory]
    [InlineData(true, false, nameof(ScreenLevelWin))]
    [InlineData(true, true, nameof(ScreenLevelWinMysteryGift))]
    [InlineData(false, false, nameof(ScreenLevelLose))]
    [InlineData(false, true, nameof(ScreenLevelLoseMysteryGift))]
    public void The_result_comes_after_two_real_seconds_by_the_flags_of_that_moment(
        bool isWin, bool hasGift, string screen)
    {
        Start();
        UIController controller = Controllers.Get<UIController>();
        // With game time frozen, a delay counted in scaled time would never end.
        Clock.TimeScale = 0;

        Action showResult = isWin ? controller.ShowWin : controller.ShowLose;
        showResult();
        Player.Wait(1.9f);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        // The flag changes 1.9 s after the call, just before the result is due, so it must be read
        // when the screen is chosen and not when ShowWin or ShowLose is called.
        Game.isMysteryGift = hasGift;
        Player.Wait(0.2f);

        Assert.Equal(screen, Player.Screens[^1]);
    }
}
