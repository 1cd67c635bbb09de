/*
 * Brings the saved player state up to date at start-up and picks the first screen. BehaviourStart
 * settles gold and unlocks, raises the main menu event, then resumes or clears the chest board and
 * asks for a save. For a player who skips straight into the first game, the main panel stays
 * hidden behind the loading view until the background loader calls StartFirstMatch.
 */
namespace Vesk.Match;

public sealed partial class GameController
{
    public void BehaviourAwake() => Input.IsMultiTouchEnabled = false;

    public void BehaviourStart()
    {
        // Without this config both lists stay empty, and only round levels send a numbered event.
        if (Services.config.adjustEventConfig is { } sheet)
        {
            m_ListLevelAdjust = sheet.GetListPlayLevel();
            m_ListLevelFirstTimeAdjust = sheet.GetListPlayLevelFirstTime();
        }

        EffectCoin.actionAddGold = PlayerData.CreditGold;
        GiveFirstGold();
        PlayerData.AddPending();
        PlayerData.SetListItemUnlock();
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        // Follows MAIN_MENU so that a chest board that has to open is the later screen request.
        ResumeOrClearChests();
        if (PlayerData.IsFirstOpenInDay())
        {
            EventController.RaiseEvent(EventList.GamePlay.FIRST_OPEN_DAY);
        }

        EventController.RaiseEvent(EventList.SAVE_DATA);
        ShowMenuLoading(GamePlay.IsSkipStartFirstGame);
        if (GamePlay.IsSkipStartFirstGame)
        {
            GamePlay.bgLoader.SetOnLoadDone(StartFirstMatch);
        }
    }

    private static void GiveFirstGold()
    {
        if (PlayerData.IsFirstTime && PlayerData.gold == 0)
        {
            // Takes the larger of the two starting sums, the rank-up one counting as 0 when that
            // feature is off: 50 and 100 give 100.
            PlayerData.gold = Math.Max(Game.isHaveRankUp ? Config.rankUp.initCoin : 0, Game.initGold);
        }
    }

    private static void ResumeOrClearChests()
    {
        // Read before the board is cleared, which would lose the number. With chests removed it is
        // 0, so an old open board is not resumed.
        int keptKeys = Game.isRemoveChest ? 0 : PlayerData.totalKeys;
        if (PlayerData.isOpenChest && keptKeys > 0)
        {
            EventController.RaiseEvent(EventList.GamePlay.OPEN_CHEST);
            return;
        }

        // Clearing the board also drops the keys, but those were earned towards the next board. A full set that was
        // never spent before the game closed opens that board now, or the next win's key would be lost to the cap.
        PlayerData.ClearOpenChestData();
        PlayerData.totalKeys = keptKeys;
        if (keptKeys == PlayerSecret.MaxKeys)
        {
            EventController.RaiseEvent(EventList.GamePlay.OPEN_CHEST);
        }
    }

    private static void StartFirstMatch()
    {
        ShowMenuLoading(false);
        // This path raises no MATCHING event, so the opponent and theme must be drawn here before
        // NEW_GAME.
        GamePlay.RandomOpponent();
        UI.ScreenMatching.RandomThemeID();
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
    }

    private static void ShowMenuLoading(bool isLoading)
    {
        UI.ScreenMainMenu.mainPanel.Active = !isLoading;
        UI.ScreenMainMenu.loading.Active = isLoading;
    }
}
