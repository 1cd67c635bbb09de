namespace Vesk.Debug;

/// <summary>
/// Sets the console up for this game: its entries, the feature flags, and arrow keys that step the level.
/// </summary>
public sealed partial class CheatCodeController
    : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate
{
    private const float ConsoleTopOffset = 0.1f;
    private const float OverlayTopOffset = 0.2f;

    private Game? m_ExposedGame;
    private bool m_IsMenuDue;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        EventList.LogIfNone(gameEvent);
        if (gameEvent == EventList.GamePlay.APPLY_AB_TEST && m_ExposedGame is not null)
        {
            // New flags bring new models and maybe other screens, so whatever is on show is closed and the menu
            // follows.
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
            EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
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

    private static void StepLevel(int step)
    {
        PlayerData.level = Math.Max(1, PlayerData.level + step);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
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

        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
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
