/*
 * Runs the menu between matches: it refreshes the picture, gold and background when shown, and
 * checks the player's progress whenever it gains focus. OnWake wires the buttons and the focus
 * events. CheckProgress then lets the rating prompt go first and hands over to the rank badge, the
 * world map and the daily tasks. What the badge schedules is not played there but waits in the
 * queue that OnLateUpdate empties, one moment at a time.
 */
namespace Vesk.Meta;

/// <summary>The screen between matches. Every gain of focus runs the checks of the player's progress.</summary>
public sealed partial class ScreenMainMenu : ScreenUI
{
    public Button btnStartNewGame = null!;
    public Button btnSetting = null!;
    public Button btnProfile = null!;
    public Button btnChangeModel = null!;
    public Image profileAvatarImage = null!;
    public Label goldText = null!;
    public Image goldIcon = null!;
    public Node starEffect = null!;
    public BadgeRankUp badgeRankUp = null!;
    public WorldMapProgressBar? worldMapUI;
    public Node blockClick = null!;
    public Node mainPanel = null!;
    public Node loading = null!;
    public WorldMapBackground worldMapBG = null!;
    public BottomTabs? bottomTabs;

    public override void Show()
    {
        base.Show();
        LoopStartButton();
        UpdateProfileImage();
        // Written without counting, so that a later UpdateGold starts from the true balance and
        // not from old text.
        UpdateGoldNow();
        SetActive(btnChangeModel, Game.isHasChangeModel && !Game.isSkintoneIngame);
        EffectCoin.coinMoveToT = goldIcon.Node;
        bottomTabs?.Show();
        GamePlay.SetCameraNormal(0);
        ShowModel();
        Resources.UnloadUnused();
    }

    public void UpdateProfileImage() => profileAvatarImage.Sprite = UI.GetPlayerSprite();

    public void SetStarEffect(bool isActive) => SetActive(starEffect, isActive);

    /// <summary>
    /// Called through ResumeAfterUnlocks once the unlock popups are done. Each bar has its own game
    /// switch, and the world map may also be absent from the layout.
    /// </summary>
    public void ShowResetBarProgress()
    {
        if (Game.isHaveRankUp)
        {
            badgeRankUp.ShowResetBarProgress();
        }

        if (Game.isHaveWorldMap)
        {
            worldMapUI?.ShowResetBarProgress();
        }
    }

    public void ShowTutStartNewGame(bool isShow)
    {
        UI.ShowTutorial(isShow, true);
        btnStartNewGame.Node.Get<ItemTutorial>()!.SetActive(isShow);
    }

    public void OnStartNewGameClick()
    {
        SetStarEffect(false);
        EventController.RaiseEvent(EventList.GamePlay.MATCHING);
    }

    public void OnSettingClick() => UI.ShowPopup(UI.Popup.PopupSetting);

    public void OnProfileClick() => UI.ShowPopup(UI.Popup.PopupPlayerProfile);

    public void OnChangeModelClick() => UI.ShowScreen(UI.ScreenChangeModel);

    protected override void OnWake()
    {
        Bind<TrackingEvent.ClickStartNewGame>(btnStartNewGame, OnStartNewGameClick);
        Bind<TrackingEvent.ClickSettings>(btnSetting, OnSettingClick);
        Bind<TrackingEvent.ClickProfile>(btnProfile, OnProfileClick);
        Bind<TrackingEvent.ClickModel>(btnChangeModel, OnChangeModelClick);
        onHaveFocus += _ => CheckProgress();
        onLostFocus += _ => SetStarEffect(false);
        // Later changes of the balance are counted up on the screen, unlike the plain write in
        // Show.
        Gold.Watch(Node, _ => UpdateGold());
    }

    /// <summary>
    /// Without the live model the match background is unloaded. With it, the last theme and time
    /// are shown again, but only as a pair: if either is null or empty, both give way to casual and
    /// day.
    /// </summary>
    private static void ShowModel()
    {
        if (Variant.Current.Menu != MenuFeatures.LiveModel)
        {
            Background.UnloadIngameBG(GamePlay.themeStat, GamePlay.themeTime);
            return;
        }

        GamePlay.SetHumanModelMainUI();
        (string theme, string time) = (PlayerData.lastThemePlay, PlayerData.lastThemeTime) switch
        {
            ({ Length: > 0 } lastTheme, { Length: > 0 } lastTime) => (lastTheme, lastTime),
            _ => (nameof(ThemeStat.casual), nameof(ThemeTime.day)),
        };
        Background.ShowIngameBG(theme, time);
    }

    /// <summary>
    /// Wraps a click so that its tracking event is pushed before the action runs. The new()
    /// constraint lets each click create a fresh event.
    /// </summary>
    private void Bind<TClick>(Button button, Action action)
        where TClick : TrackingEvent.AnalyticEvent, new() => SetEvent(button, () =>
    {
        Services.PushEvent(new TClick());
        action();
    });

    /// <summary>
    /// Runs on each gain of focus, so it must bear repetition: closing a popup over the menu brings
    /// it here again.
    /// </summary>
    private void CheckProgress()
    {
        SetStarEffect(Variant.Current.Menu != MenuFeatures.LiveModel);
        // Lifts only the block set by hand. The blocker stays up while moments are queued or a
        // celebration runs.
        SetBlockClick(false);
        PopupRateUs rateUs = UI.Popup.PopupRateUs;
        if (rateUs.isCanCheckShow)
        {
            // Cleared before the event is raised: when the prompt closes and the focus returns,
            // this method runs again and must pass on to the progress checks, not ask twice for
            // one win.
            rateUs.isCanCheckShow = false;
            EventController.RaiseEvent(EventList.GamePlay.CHECK_SHOW_RATE_US);
        }

        // The prompt has taken the focus: the rest follows when it closes.
        if (!IsFocus)
        {
            return;
        }

        if (Game.isHaveRankUp)
        {
            SetActive(badgeRankUp, true);
            badgeRankUp.ShowRankTitle();
        }

        if (Game.isHaveWorldMap && worldMapUI is not null)
        {
            SetActive(worldMapUI, true);
            worldMapUI.ShowRankCity();
        }

        bottomTabs?.CheckDailyTask();
    }
}
