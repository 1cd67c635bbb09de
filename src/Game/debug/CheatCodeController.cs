namespace Vesk.Debug;

/// <summary>Sets the console up for this game: its entries, the feature flags, and arrow keys that step the level.</summary>
public sealed class CheatCodeController
    : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate
{
    private const float ConsoleTopOffset = 0.1f;
    private const float OverlayTopOffset = 0.2f;
    private const int SuggestedGold = 1000;

    /// <summary>Leaves room for wins; a level that overflowed would be saved as a negative one.</summary>
    private const int MaxLevel = 1_000_000_000;

    private Game? m_ExposedGame;
    private bool m_IsMenuDue;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        EventList.LogIfNone(gameEvent);
        if (gameEvent == EventList.GamePlay.APPLY_AB_TEST && m_ExposedGame is not null)
        {
            // New flags bring new models and maybe other screens, so whatever is on show is closed and the menu follows.
            Controllers.Get<TutorialController>()?.Abandon();
            UI?.HideAllScreens();
            m_IsMenuDue = true;
        }
    }

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        if (ModuleController.cheatCode is not { } console)
        {
            return;
        }

        console.positionActivate = PositionActivate.TopRight;
        console.topOffset = ConsoleTopOffset;
        console.Node.GetBelow<ILogViewer>(includeInactive: true)?.TopOffset = OverlayTopOffset;
        ShowFPS.topOffset = OverlayTopOffset;
        AddEntries(console);
        console.onCheatCodeOpen += ExposeFlags;
        console.onCheatCodeStateChange += ReportState;
    }

    public void BehaviourUpdate(float deltaTime)
    {
        // Picking another A/B variant replaces the record under the open console.
        if (m_ExposedGame is not null && m_ExposedGame != Game)
        {
            ExposeFlags();
        }

        if (m_IsMenuDue)
        {
            m_IsMenuDue = false;
            Raise(EventList.GamePlay.MAIN_MENU);
        }

        if (Application.IsMobile)
        {
            return;
        }

        if (Input.WasKeyPressed(Key.Right))
        {
            StepLevel(GamePlay.IsWin ? 0 : 1);
        }

        if (Input.WasKeyPressed(Key.Left))
        {
            StepLevel(-1);
        }
    }

    protected override void OnDestroyed()
    {
        ModuleController.cheatCode?.onCheatCodeOpen -= ExposeFlags;
        ModuleController.cheatCode?.onCheatCodeStateChange -= ReportState;
    }

    private static void AddEntries(CheatCode console)
    {
        console.AddCheatCodeButton(CheatCode.ResetAllText, CheatCode.ResetAll);
        console.AddCheatCodeButton(CheatCode.ResetPlayerText, CheatCode.ResetPlayer);
        console.AddNumberInput("Add Gold", SuggestedGold, AddGold);
        console.AddNumberInput(
            "RewardAds Unlock Time (s)", Game.timeAdsUnlockItem, time => Game.timeAdsUnlockItem = time, CheatCode.FitsClock);
        console.AddNumberInput("Set Level", PlayerData.level, level => PlayerData.level = level, n => n is >= 1 and <= MaxLevel);
        console.AddNumberInput("Set World Map Milestone", PlayerData.level, SetMilestone, n => n is >= 0 and < MaxLevel);
        console.AddCheatCodeButton("New shop sale off", _ => UI.ScreenShopGold.SetNewSaleOff());
        console.AddNumberInput("Set Daily Task", 1, day => UI.ScreenDailyTask.SetDailyTask(day));
        console.AddCheatCodeButton("Purchase All Item", _ => Purchase(_ => true));
        console.AddTextInput("Purchase All Rarity", "Common",
            rarity => Purchase(item => item.rarity.Equals(rarity, StringComparison.OrdinalIgnoreCase)));
        console.AddCheatCodeButton("Set LEVEL_WIN", _ => ForceResult(EventList.GamePlay.LEVEL_WIN));
        console.AddCheatCodeButton("Set WAIT_OPPONENT", _ => Raise(EventList.GamePlay.WAIT_OPPONENT));
        console.AddCheatCodeButton("Set LEVEL_LOSE", _ => ForceResult(EventList.GamePlay.LEVEL_LOSE));
        console.AddCheatCodeButton("Set OPEN_CHEST", _ => OpenChest());
        console.AddCheatCodeButton("Toggle NoAds", ToggleNoAds);
    }

    private static void Raise(string gameEvent) => EventController.RaiseEvent(gameEvent, default);

    private static void AddGold(int gold)
    {
        PlayerData.AddGold(gold);
        Raise(EventList.UI.CHANGE_GOLD);
    }

    private static void SetMilestone(int milestone)
    {
        PlayerData.worldMapLevel = milestone;
        PlayerData.level = milestone + 1;
        PlayerData.worldMapCity = Config.WorldMapConfig.GetCurrentCityData()?.name ?? "";
    }

    private static void Purchase(Predicate<DataItem> isWanted) =>
        Config.ListDataItem.listData.FindAll(isWanted).ForEach(item => PlayerData.UnlockItemForever(item.name));

    private static void ForceResult(string resultEvent)
    {
        PlayerData.levelTracking = PlayerData.level;
        Controllers.Get<GameController>()?.PushPlayLevelEvent();
        Raise(resultEvent);
    }

    private static void OpenChest()
    {
        PlayerData.AddKey(PlayerSecret.MaxKeys);
        Raise(EventList.GamePlay.OPEN_CHEST);
    }

    private static void ToggleNoAds(CheatCodeParam entry)
    {
        ServiceData record = Pool.Get<ServiceData>();
        record.isNoAdsReward = !record.isNoAds;
        Services.ActiveNoAds(record.isNoAdsReward);
        entry.buttonText = "NoAds: " + record.isNoAds;
    }

    private static void StepLevel(int step)
    {
        PlayerData.level = Math.Max(1, PlayerData.level + step);
        Raise(EventList.GamePlay.NEW_GAME);
    }

    private void ExposeFlags()
    {
        m_ExposedGame = Game;
        ModuleController.cheatCode?.AddCheatCodeFromObject("Game", Game, OnFlagEdited);
    }

    private void OnFlagEdited()
    {
        if (FlagVersions.Mend(Game))
        {
            ExposeFlags();
        }

        Raise(EventList.GamePlay.APPLY_AB_TEST);
    }

    private void ReportState()
    {
        switch (ModuleController.cheatCode?.showCheatCodeState)
        {
            case ShowCheatCodeState.ShowPasswordInput:
                Services.PushEvent(new TrackingEvent.OpenCheat());
                break;
            case ShowCheatCodeState.ShowCheatCode:
                Services.PushEvent(new TrackingEvent.UnlockCheat());
                break;
        }
    }
}
