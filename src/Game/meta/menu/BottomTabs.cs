/*
 * Sets up the menu's tabs and turns taps on them into screens. OnWake binds the taps; Show decides
 * which tabs appear and which are locked, then makes home active. SetTabActiveOn is the common
 * step of a switch: it marks one tab and closes the gold shop when the choice leads away from it.
 * A tab field may be null, and SetTabIsLock and SetEvent then do nothing.
 */
namespace Vesk.Meta;

/// <summary>The tab bar: home, shop, daily tasks, world map, and a locked stand-in for the last two.</summary>
public sealed class BottomTabs : ScreenBehaviour
{
    public const int ShopLevel = 3;

    public MainMenuTab? tabHome;
    public MainMenuTab? tabShop;
    public MainMenuTab? tabLock;
    public MainMenuTab? tabDailyTask;
    public MainMenuTab? tabWorldMap;

    /// <summary>
    /// Inactive tabs are included because the list is kept after its first use, and Show may enable
    /// a tab later.
    /// </summary>
    public List<MainMenuTab> ListTab =>
        SingleCreateIfNotExist("ListTab", () => Node.GetAllBelow<MainMenuTab>(includeInactive: true));

    public void Show()
    {
        SetTabEnable(tabShop, true);
        SetTabEnable(tabHome, true);
        SetTabEnable(tabDailyTask, Game.isHaveDailyTask);
        SetTabEnable(tabWorldMap, Variant.Current.Menu == MenuFeatures.LiveModel && Game.isHaveWorldMap);
        // Comes after the two tabs above, whose active state IsShowTabLock reads.
        SetTabEnable(tabLock, IsShowTabLock());
        SetTabIsLock(tabHome, false);
        // Level 2 is still locked, level 3 is open.
        SetTabIsLock(tabShop, PlayerData.level < ShopLevel);
        SetTabIsLock(tabDailyTask, false);
        SetTabActiveOn(tabHome);
        if (tabShop is { IsLock: false })
        {
            if (Game.isHaveShopGold)
            {
                // Runs before the flag is read, so that the badge shows any change the check makes
                // to it.
                UI.ScreenShopGold.InitCheckSaleOff();
            }

            tabShop.SetNotiSaleOff(PlayerData.isNotiSaleOff);
        }
    }

    /// <summary>Starts the day's tasks when due, and opens them once a day after the first match.</summary>
    public void CheckDailyTask()
    {
        if (!Game.isHaveDailyTask)
        {
            return;
        }

        UI.ScreenDailyTask.CheckNewDailyTaskDay();
        // Read after the new-day check, in case that resets what was seen. Before the first match
        // nothing opens by itself, and the badge alone can point to the tasks.
        bool isUnseen = PlayerData.totalGames > 0 && !PlayerData.isViewDailyTask;
        // No badge is needed when the screen is about to open by itself.
        tabDailyTask?.SetActiveNoti(!isUnseen && PlayerData.IsNotiDailyTask());
        if (isUnseen)
        {
            UI.ScreenMainMenu.Schedule(ShowUnseenDailyTasks);
        }
    }

    public void SetTabActiveOn(MainMenuTab? tabActive)
    {
        ListTab.ForEach(tab => tab.SetStateActive(tab == tabActive));
        if (Game.isHaveShopGold && tabActive != tabShop && tabActive != tabLock)
        {
            UI.ScreenShopGold.Hide();
        }
    }

    public void SetTabEnable(MainMenuTab? tab, bool isEnable) => SetActive(tab, isEnable);

    public void SetTabIsLock(MainMenuTab? tab, bool isLock) => tab?.SetIsLock(isLock);

    public bool IsShowTabLock() => tabDailyTask?.Node.Active != true && tabWorldMap?.Node.Active != true;

    public void SetEvent(MainMenuTab? tab, Action action) => tab?.SetEvent(action);

    protected override void OnWake()
    {
        SetEvent(tabHome, OnHomeClick);
        SetEvent(tabShop, () => OnShopClick(tabShop!));
        SetEvent(tabLock, () => tabLock!.ShowToolTip());
        SetEvent(tabDailyTask, OnDailyTaskClick);
        SetEvent(tabWorldMap, OnWorldMapClick);
    }

    // The player may have opened them while this waited for its turn.
    private static void ShowUnseenDailyTasks()
    {
        if (!PlayerData.isViewDailyTask)
        {
            UI.ShowScreen(UI.ScreenDailyTask);
        }
    }

    private void OnHomeClick()
    {
        if (tabHome is { IsActive: false })
        {
            // Opens no screen: the switch itself closes the gold shop.
            SetTabActiveOn(tabHome);
        }
    }

    private void OnShopClick(MainMenuTab tab)
    {
        if (tab.IsActive)
        {
            return;
        }

        if (tab.IsLock)
        {
            tab.ShowToolTip();
            return;
        }

        // Reached only by an unlocked tab that was not active, so a tooltip or a repeated tap
        // neither clears the sale badge nor sends the click event.
        SetTabActiveOn(tab);
        tab.SetNotiSaleOff(false);
        PlayerData.isNotiSaleOff = false;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        if (Game.isHaveShopGold)
        {
            UI.ShowScreen(UI.ScreenShopGold);
        }

        Services.PushEvent(new TrackingEvent.ClickShop());
    }

    private void OnDailyTaskClick()
    {
        // Unlike home and shop, this tab does not test whether it is active, so a repeated tap
        // opens its screen again.
        SetTabActiveOn(tabDailyTask);
        tabDailyTask!.SetActiveNoti(false);
        Services.PushEvent(new TrackingEvent.ClickBtnTask());
        UI.ShowScreen(UI.ScreenDailyTask);
    }

    private void OnWorldMapClick()
    {
        SetTabActiveOn(tabWorldMap);
        Services.PushEvent(new TrackingEvent.ClickButtonWorldMap());
        UI.ShowScreen(UI.ScreenWorldMap);
    }
}
