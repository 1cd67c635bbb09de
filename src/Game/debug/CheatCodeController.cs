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
    private string? m_GroupName;
    private bool m_IsMenuDue;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        EventList.LogIfNone(gameEvent);
        if (gameEvent != EventList.GamePlay.APPLY_AB_TEST)
        {
            return;
        }

        // Flags are edited in place, but another skin is another set of screens: what was on show would stay behind
        // in the hidden group, half a match with no way on. So then it is closed and the menu follows.
        string groupName = Variant.Current.GroupName;
        if (m_ExposedGame is not null && m_GroupName is not null && groupName != m_GroupName)
        {
            Controllers.Get<TutorialController>()?.Abandon();
            UI?.HideAllScreens();
            m_IsMenuDue = true;
        }

        m_GroupName = groupName;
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
