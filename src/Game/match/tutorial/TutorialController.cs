/*
 * Runs the first-match tutorial as a task that switches on a highlight, waits for a game event and
 * switches the highlight off. WaitForEvent registers a waiter under the event's name, and
 * OnEventRaise releases it, which lets PlayTutorial go on. m_Highlight holds the current step's
 * switch and is null when no tutorial runs. Both the normal end and Abandon go through Finish,
 * which gives scrolling back and saves the progress.
 */
namespace Vesk.Match;

/// <summary>Leads the player through her first match: each step highlights a control and waits for its event.</summary>
public sealed class TutorialController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    private readonly Dictionary<string, EventYieldWait> m_DictYieldWait = [];
    private Action<bool>? m_Highlight;

    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        EventList.LogIfNone(gameEvent);
        // The waiter is removed as it is released, so one event ends one step, even where two
        // steps in a row wait for the same event. An event nobody waits for is not remembered. The
        // null check is needed because a dictionary throws on a null key.
        if (gameEvent is not null && m_DictYieldWait.Remove(gameEvent, out EventYieldWait? waiter))
        {
            waiter.isKeepWaiting = false;
        }
    }

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        // isPlayTutorial stays set until Finish, so a tutorial that was broken off starts again
        // from its first step.
        if (Game.isHaveTutorial && (PlayerData.isPlayTutorial || PlayerData.IsFirstTime))
        {
            StartTask(PlayTutorial());
        }
    }

    /// <summary>Ends a running tutorial wherever it stands.</summary>
    public void Abandon()
    {
        if (m_Highlight is not null)
        {
            // The script is stopped first, so it cannot switch on another highlight after this one
            // has been switched off.
            StopAllTasks();
            m_Highlight(false);
            Finish();
        }
    }

    public EventYieldWait WaitForEvent(string gameEvent) => m_DictYieldWait[gameEvent] = new EventYieldWait();

    private static (Action<bool> Highlight, string Until)[] DressUpSteps(ScreenInGame screen) =>
    [
        (screen.ShowTutSelectHair, EventList.UI.SELECT_ITEM_TYPE),
        (screen.ShowTutPickItemHair, EventList.UI.CHANGE_ITEM_SHOW),
        (screen.ShowTutSelectDress, EventList.UI.SELECT_ITEM_TYPE),
        (screen.ShowTutPickItemDress, EventList.UI.CHANGE_ITEM_SHOW),
        (screen.ShowTutSelectShoes, EventList.UI.SELECT_ITEM_TYPE),
        (screen.ShowTutPickItemShoes, EventList.UI.CHANGE_ITEM_SHOW),
        (screen.ShowTutSelectMakeUp, EventList.UI.SELECT_ITEM_TYPE),
        (screen.ShowTutSelectLipstick, EventList.UI.SELECT_ITEM_TYPE),
        (screen.ShowTutPickItemLipstick, EventList.UI.CHANGE_ITEM_SHOW),
        (screen.ShowTutDrawMakeUp, EventList.GamePlay.DRAW_MAKE_UP_DONE),
        (screen.ShowTutClickDressUp, EventList.UI.CLICK_DRESS_UP),
        (screen.ShowTutClickPreview, EventList.UI.CLICK_PREVIEW),
        (screen.ShowTutClickSubmit, EventList.UI.CLICK_SUBMIT),
    ];

    private IEnumerable<Wait> PlayTutorial()
    {
        Log.Info("PlayTutorial");
        PlayerData.isPlayTutorial = true;
        // Set before the wait below, so that Abandon already works while no highlight is visible
        // yet.
        m_Highlight = UI.ScreenMainMenu.ShowTutStartNewGame;

        // A highlight leaves nothing else to tap, so whatever covers the first screen must be closed before it.
        bool startsByItself = GamePlay.IsSkipStartFirstGame;
        while (!(startsByItself ? UI.ScreenInGame.IsFocus : UI.ScreenMainMenu.TakesInput))
        {
            yield return Wait.Frame;
        }

        // When the first game starts by itself there is no menu step, and the matching and
        // new-game events are not waited for.
        if (!startsByItself)
        {
            m_Highlight(true);
            yield return WaitForEvent(EventList.GamePlay.MATCHING);
            m_Highlight(false);
            yield return WaitForEvent(EventList.GamePlay.NEW_GAME);
        }

        ScreenInGame screen = UI.ScreenInGame;
        // Stays off through all the dress-up steps, until Finish turns it on again.
        screen.scrollDressUp.Enabled = screen.scrollMakeUp.Enabled = false;
        foreach ((Action<bool> highlight, string until) in DressUpSteps(screen))
        {
            // Recorded before the highlight goes on, so Abandon switches off the step that is
            // really showing.
            m_Highlight = highlight;
            highlight(true);
            yield return WaitForEvent(until);
            highlight(false);
        }

        Finish();
    }

    private void Finish()
    {
        m_Highlight = null;
        UI.ScreenInGame.scrollDressUp.Enabled = UI.ScreenInGame.scrollMakeUp.Enabled = true;
        // Must be cleared before the save event, or the stored data would start the tutorial
        // again.
        PlayerData.isPlayTutorial = false;
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    /// <summary>Suspends the script until its event has been raised.</summary>
    public sealed class EventYieldWait : Wait
    {
        public bool isKeepWaiting = true;

        public override bool KeepWaiting => isKeepWaiting;
    }
}
