/*
 * Maps game events to the screens they open or update. OnEventRaise handles one event per call and
 * ignores names it has no case for, while ShowWin and ShowLose are called directly for a match's
 * outcome. Entering the main menu also has the screens of the next match built ahead. The
 * Game.isMysteryGift choice between result screens appears both there and in the two outcome
 * methods, so a change to it has to be made in each.
 */
namespace Vesk.Meta;

/// <summary>The screens that each game event shows or refreshes, taken from the registry at the moment of the event.</summary>
public sealed class ScreenEvents : IScreenEvents
{
    /// <summary>
    /// These read the registry on every use and keep no reference, so a replaced object is picked
    /// up at the next event.
    /// </summary>
    private static UIGroup UI => _BaseBehaviour.UI;
    private static Game Game => _BaseBehaviour.Game;
    private static PlayerSecret PlayerData => _BaseBehaviour.PlayerData;

    public void OnEventRaise(string gameEvent)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.NEW_GAME:
                UI.ShowScreen(UI.ScreenInGame);
                // Follows ShowScreen, so the level is set on a screen that has already been shown.
                UI.ScreenInGame.SetLevel(PlayerData.level);
                break;
            case EventList.GamePlay.MATCHING:
                UI.ShowScreen(UI.ScreenMatching);
                break;
            case EventList.GamePlay.MAIN_MENU:
                UI.ShowScreen(UI.ScreenMainMenu);
                // Comes after the menu is shown, because the building is tied to the menu having
                // the focus.
                BuildMatchAhead();
                break;
            case EventList.GamePlay.WAIT_OPPONENT:
                UI.ShowScreen(UI.ScreenShowScore);
                break;
            case EventList.GamePlay.OPEN_CHEST:
                UI.ShowScreen(UI.ScreenOpenChest);
                break;
            // If the rotation is off, no other case matches and the event does nothing.
            case EventList.GamePlay.FIRST_OPEN_DAY when Game.isHaveFreeItemRotation:
                UI.ShowScreen(UI.ScreenFreeItemRotation);
                break;
            // Both conditions must hold: the platform is Android or the editor, and the player's
            // data allows the question. Otherwise the event is passed over.
            case EventList.GamePlay.CHECK_SHOW_RATE_US
                when Application.Platform is PlatformKind.Android or PlatformKind.Editor
                    && PlayerData.IsCanShowRateUs():
                UI.Popup.PopupRateUs.Show();
                break;
            // The avatar appears on the main menu and in the profile popup, and both are refreshed
            // whichever of them is open.
            case EventList.UI.CHANGE_AVATAR:
                UI.ScreenMainMenu.UpdateProfileImage();
                UI.Popup.PopupPlayerProfile.UpdateProfileImage();
                break;
            case EventList.UI.CHANGE_PLAYER_NAME:
                UI.ScreenMatching.UpdatePlayerName();
                break;
            // Wearing an item and a change in what can be used share one refresh: the item list,
            // the total score and, where there is one, the bonus set.
            case EventList.UI.CHANGE_ITEM_SHOW or EventList.UI.CHANGE_ITEM_CAN_USE:
                UI.ScreenInGame.RefreshItemsScrollView();
                UI.ScreenInGame.ShowTotalScore();
                UI.ScreenInGame.bonusSet?.UpdateWearingItem();
                break;
        }
    }

    // What a match shows is built while the menu waits for the player, so that the match's first frames build nothing.
    private static void BuildMatchAhead() => UI.BuildAhead(
        () => UI.ScreenMainMenu.IsFocus,
        () => UI.ScreenMatching,
        () => UI.ScreenInGame,
        () => UI.ScreenShowScore,
        () => Game.isMysteryGift ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelWin,
        () => Game.isMysteryGift ? UI.ScreenLevelLoseMysteryGift : UI.ScreenLevelLose);

    public void ShowWin()
    {
        Pool.Get<ConfettiGroup>().ShowConfetti();
        // Winning opens the way for the rating check; ShowLose leaves this flag alone.
        UI.Popup.PopupRateUs.isCanCheckShow = true;
        UI.ShowScreen(Game.isMysteryGift ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelWin);
    }

    public void ShowLose() => UI.ShowScreen(Game.isMysteryGift ? UI.ScreenLevelLoseMysteryGift : UI.ScreenLevelLose);
}
