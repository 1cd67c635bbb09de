/*
 * Names the events that EventController.RaiseEvent sends and that listeners compare with the name
 * they receive. The names are constants so that they can serve as case labels, as in UIController.
 * Events are matched by their text alone, so each text must stay unique; the prefix of the nested
 * class helps to keep the groups apart.
 */
namespace Vesk.Framework;

/// <summary>The names of the game's events.</summary>
public static class EventList
{
    public const string NONE = "NONE";
    public const string SAVE_DATA = "SAVE_DATA";

    /// <summary>What a listener without other business does with an event.</summary>
    public static void LogIfNone(string gameEvent)
    {
        // Any other name passes without a trace.
        if (gameEvent == NONE)
        {
            Log.Info("event none");
        }
    }

    public static class GamePlay
    {
        /// <summary>
        /// RaiseEvent treats this name specially and chooses the variant before delivery;
        /// UIController then picks the skin and its layouts from that variant.
        /// </summary>
        public const string APPLY_AB_TEST = "GamePlay.APPLY_AB_TEST";
        public const string SPAWN_ALLY = "GamePlay.SPAWN_ALLY";
        public const string SPAWN_ENEMY = "GamePlay.SPAWN_ENEMY";
        public const string CHECK_SHOW_RATE_US = "GamePlay.CHECK_SHOW_RATE_US";
        public const string NEW_GAME = "GamePlay.NEW_GAME";
        public const string MAIN_MENU = "GamePlay.MAIN_MENU";
        public const string MATCHING = "GamePlay.MATCHING";
        public const string WAIT_OPPONENT = "GamePlay.WAIT_OPPONENT";
        /// <summary>
        /// UIController answers this and LEVEL_LOSE itself, and shows the result only after its
        /// ResultDelay of 2 seconds.
        /// </summary>
        public const string LEVEL_WIN = "GamePlay.LEVEL_WIN";
        public const string LEVEL_LOSE = "GamePlay.LEVEL_LOSE";
        public const string LEVEL_SKIP = "GamePlay.LEVEL_SKIP";
        public const string OPEN_CHEST = "GamePlay.OPEN_CHEST";
        public const string END_LEVEL_ADS = "GamePlay.END_LEVEL_ADS";
        public const string DRAW_MAKE_UP_DONE = "GamePlay.DRAW_MAKE_UP_DONE";
        public const string FIRST_OPEN_DAY = "GamePlay.FIRST_OPEN_DAY";
    }

    /// <summary>
    /// Apart from CHANGE_GOLD, UIController passes these on to the scene's IScreenEvents.
    /// </summary>
    public static class UI
    {
        public const string CHANGE_AVATAR = "UI.CHANGE_AVATAR";
        public const string CHANGE_PLAYER_NAME = "UI.CHANGE_PLAYER_NAME";
        /// <summary>
        /// Carries no amount that UIController reads: it copies PlayerData.gold to the counters, so
        /// the new gold must be stored before this is raised.
        /// </summary>
        public const string CHANGE_GOLD = "UI.CHANGE_GOLD";
        public const string CHANGE_ITEM_CAN_USE = "UI.CHANGE_ITEM_CAN_USE";
        public const string CHANGE_ITEM_SHOW = "UI.CHANGE_ITEM_SHOW";
        public const string SELECT_ITEM_TYPE = "UI.SELECT_ITEM_TYPE";
        public const string CLICK_DRESS_UP = "UI.CLICK_DRESS_UP";
        public const string CLICK_PREVIEW = "UI.CLICK_PREVIEW";
        public const string CLICK_SUBMIT = "UI.CLICK_SUBMIT";
    }

    /// <summary>
    /// UIController has no case of its own for these, so they fall through to IScreenEvents, as do
    /// the Leaderboard events.
    /// </summary>
    public static class Service
    {
        public const string LOAD_SCENE = "Service.LOAD_SCENE";
        public const string INIT_DONE = "Service.INIT_DONE";
        public const string LOGIN_DONE = "Service.LOGIN_DONE";
        public const string FIREBASE_LOADED = "Service.FIREBASE_LOADED";
        public const string FACEBOOK_LOADED = "Service.FACEBOOK_LOADED";
        public const string INIT_AD_DONE = "Service.INIT_AD_DONE";
        public const string COUNT_ONE_SEC = "Service.COUNT_ONE_SEC";
        public const string REMOTE_CONFIG_LOADED = "Service.REMOTE_CONFIG_LOADED";
        public const string UPDATE_TIME_SERVER = "Service.UPDATE_TIME_SERVER";
        public const string SHOW_INTER_DONE = "Service.SHOW_INTER_DONE";
        public const string SHOW_REWARD = "Service.SHOW_REWARD";
    }

    public static class Leaderboard
    {
        public const string SHOW_LEADERBOARD = "Leaderboard.SHOW_LEADERBOARD";
        public const string LOAD_DATA_FROM_SERVER = "Leaderboard.LOAD_DATA_FROM_SERVER";
        public const string PUSH_PLAYER_DATA = "Leaderboard.PUSH_PLAYER_DATA";
    }
}
