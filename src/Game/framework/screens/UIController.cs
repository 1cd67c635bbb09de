namespace Vesk.Framework;

/// <summary>Turns game events into screen changes, and chooses the skin when the feature flags are applied.</summary>
public sealed class UIController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    private const float ResultDelay = 2;

    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.NEW_GAME:
                UI.ShowScreen(UI.ScreenInGame);
                UI.ScreenInGame.SetLevel(PlayerData.level);
                break;
            case EventList.GamePlay.MATCHING:
                UI.ShowScreen(UI.ScreenMatching);
                break;
            case EventList.GamePlay.MAIN_MENU:
                UI.ShowScreen(UI.ScreenMainMenu);
                break;
            case EventList.GamePlay.WAIT_OPPONENT:
                UI.ShowScreen(UI.ScreenShowScore);
                break;
            case EventList.GamePlay.OPEN_CHEST:
                UI.ShowScreen(UI.ScreenOpenChest);
                break;
            case EventList.GamePlay.LEVEL_WIN:
                ShowWin();
                break;
            case EventList.GamePlay.LEVEL_LOSE:
                ShowLose();
                break;
            case EventList.GamePlay.FIRST_OPEN_DAY when Game.isHaveFreeItemRotation:
                UI.ShowScreen(UI.ScreenFreeItemRotation);
                break;
            case EventList.GamePlay.CHECK_SHOW_RATE_US
                when Application.Platform is PlatformKind.Android or PlatformKind.Editor
                    && PlayerData.IsCanShowRateUs():
                UI.Popup.PopupRateUs.Show();
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                SetUIAB();
                UI.SetScreenAB();
                break;
            case EventList.UI.CHANGE_GOLD:
                UpdateGold();
                break;
            case EventList.UI.CHANGE_AVATAR:
                UI.ScreenMainMenu.UpdateProfileImage();
                UI.Popup.PopupPlayerProfile.UpdateProfileImage();
                break;
            case EventList.UI.CHANGE_PLAYER_NAME:
                UI.ScreenMatching.UpdatePlayerName();
                break;
            case EventList.UI.CHANGE_ITEM_SHOW or EventList.UI.CHANGE_ITEM_CAN_USE:
                UI.ScreenInGame.RefreshItemsScrollView();
                UI.ScreenInGame.ShowTotalScore();
                UI.ScreenInGame.bonusSet?.UpdateWearingItem();
                break;
        }
    }

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }

    public void SetUIAB() => SetGroupUI(Variant.Current.GroupName);

    public void SetGroupUI(string groupName)
    {
        Log.Warning("SetGroupUI: " + groupName);
        List<UIGroup> groups = Stage.FindAll<UIGroup>(includeInactive: true);
        UIGroup? picked = LinqHelper.Find(groups, group => group.Name == groupName);
        groups.ForEach(group => group.Node.Active = group == picked);
        Pool.Set(picked);
        UI.LocateGroup();
        UI.LocateGroupPopup();
    }

    public void ShowWin() => Tweens.After(ResultDelay, () =>
    {
        Pool.Get<ConfettiGroup>().ShowConfetti();
        UI.Popup.PopupRateUs.isCanCheckShow = true;
        UI.ShowScreen(Game.isMysteryGift ? UI.ScreenLevelWinMysteryGift : UI.ScreenLevelWin);
    });

    public void ShowLose() => Tweens.After(
        ResultDelay, () => UI.ShowScreen(Game.isMysteryGift ? UI.ScreenLevelLoseMysteryGift : UI.ScreenLevelLose));

    private static void UpdateGold()
    {
        UI.ScreenMainMenu.UpdateGold();
        UI.ScreenInGame.UpdateGold();
        UI.ScreenOpenChest.UpdateGold();
        UI.ScreenLevelWin.UpdateGold();
        UI.ScreenLevelLose.UpdateGold();
        UI.ScreenDailyTask.UpdateGold();
        Services.SetUserProperty("Gold", PlayerData.gold.ToString());
    }
}
