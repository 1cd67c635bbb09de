/*
 * Reacts to game events by switching the game state and doing the bookkeeping that belongs to it.
 * OnEventRaise sets the new state first, then calls the matching handler. A match runs from
 * NEW_GAME, which counts the play and resets the models, through WAIT_OPPONENT, which locks the
 * player's outfit, to LEVEL_WIN or LEVEL_LOSE, which both end in OnGameOver. IsWin carries the
 * result between these steps.
 */
namespace Vesk.Match;

/// <summary>Turns the game's events into the bookkeeping of a match, and runs the game's share of start-up.</summary>
public sealed partial class GameController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    /// <summary>
    /// Win and loss totals that get an event of their own, such as win_5; other totals send only
    /// the plain result event.
    /// </summary>
    private static readonly int[] s_ReportedTotals = [5, 10, 15];

    /// <summary>
    /// Filled at start-up; while empty, the Contains tests below simply fail.
    /// </summary>
    private List<int> m_ListLevelAdjust = [];
    private List<int> m_ListLevelFirstTimeAdjust = [];

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        // Events not named here are ignored, including the SAVE_DATA that the handlers raise
        // themselves.
        switch (gameEvent)
        {
            case EventList.GamePlay.MATCHING:
                GamePlay.SetGameState(UI.ScreenMatching);
                OnMatching();
                break;
            case EventList.GamePlay.NEW_GAME:
                GamePlay.SetGameState(UI.ScreenInGame);
                OnNewGame();
                break;
            case EventList.GamePlay.WAIT_OPPONENT:
                GamePlay.SetGameState(UI.ScreenShowScore);
                OnSubmit();
                break;
            case EventList.GamePlay.LEVEL_WIN:
                GamePlay.SetGameState(Game.isMysteryGift ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelWin);
                // Must be set before OnGameOver, which takes both the gold reward and the win or
                // loss branch from it.
                GamePlay.IsWin = true;
                OnGameOver();
                break;
            case EventList.GamePlay.LEVEL_LOSE:
                GamePlay.SetGameState(Game.isMysteryGift ? UI.ScreenLevelLoseMysteryGift : UI.ScreenLevelLose);
                GamePlay.IsWin = false;
                OnGameOver();
                break;
            // Marks the play as finished without changing the game state or recording a win or
            // loss.
            case EventList.GamePlay.LEVEL_SKIP:
                GamePlay.SetFinishPlay();
                break;
            case EventList.GamePlay.OPEN_CHEST:
                GamePlay.SetGameState(UI.ScreenOpenChest);
                break;
            case EventList.GamePlay.MAIN_MENU:
                GamePlay.SetGameState(UI.ScreenMainMenu);
                OnMainMenu();
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                GamePlay.SetHumanVersion();
                break;
        }
    }

    public void OnMatching() => GamePlay.RandomOpponent();

    public void OnNewGame()
    {
        GamePlay.IsWin = false;
        Game.SetTimeStartLevel();
        // Counts the play before the models are reset, using the level about to be played.
        PushPlayLevelEvent();
        GamePlay.SetNewLevel(PlayerData.level);
    }

    public void OnSubmit() => GamePlay.human.SetIsLockChange(true);

    public void OnMainMenu()
    {
        // The model needs its saved skin put back only where one of these features lets it change.
        if (Game.isHasChangeModel || Game.isSkintoneIngame)
        {
            GamePlay.human.ShowSkin(PlayerData.skinID);
        }
    }

    public void OnGameOver()
    {
        Game.SetTimeEndLevel();
        // Draws the reward once from the range for this result, so IsWin must already be final.
        GamePlay.SetGoldReward();
        if (GamePlay.IsWin)
        {
            PlayerData.AddWin(GamePlay.playerScore);
            // Only a win moves the level on; after a loss the next game plays the same level
            // again.
            PlayerData.AddLevel();
            PushResult(new TrackingEvent.Win(), "win_", PlayerData.totalWins);
        }
        else
        {
            PlayerData.AddLose(GamePlay.playerScore);
            PushResult(new TrackingEvent.Lose(), "lose_", PlayerData.TotalLoses);
        }

        PlayerData.SetMatchCount(GamePlay.themeStat);
        Services.PushEvent(new TrackingEvent.GameOver());
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    public void PushPlayLevelEvent()
    {
        // Counts the plays of the current level. On a new level the block below sets it back to 1,
        // so a first try at level 7 gives 1 and a retry gives 2.
        PlayerData.countPlayLevel++;
        int level = PlayerData.levelTracking = PlayerData.level;
        if (level != PlayerData.levelFirstTime)
        {
            // Stored at once, so that a retry of this level does not send the first-time events
            // again.
            PlayerData.levelFirstTime = level;
            PlayerData.countPlayLevel = 1;
            Services.PushEvent(new TrackingEvent.PlayLevelFirstTime());
            if (m_ListLevelFirstTimeAdjust.Contains(level))
            {
                Services.PushEvent($"play_level_first_time_{level}");
            }

            Services.SetUserProperty("Level", level.ToString());
        }

        Services.PushEvent(new TrackingEvent.PlayLevel());
        // Sends play_level_7, play_level_20 and play_level_300, but play_level_25 only if the
        // configured list holds 25. For 110 the zero is stripped, 11 fails, and so 110 is not
        // round.
        if (IsRound(level) || m_ListLevelAdjust.Contains(level))
        {
            Services.PushEvent($"play_level_{level}");
        }

        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    /// <summary>Whether every digit after the first is zero.</summary>
    private static bool IsRound(int level) => level < 10 || (level % 10 == 0 && IsRound(level / 10));

    private static void PushResult(TrackingEvent.ResultLevel result, string prefix, int total)
    {
        Services.PushEvent(result);
        if (s_ReportedTotals.Contains(total))
        {
            Services.PushEvent(prefix + total);
        }
    }
}
