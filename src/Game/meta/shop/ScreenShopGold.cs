/*
 * Keeps the pair on sale up to date and lets the player replace it for an ad or for gold. Show
 * picks the panel, then InitCheckSaleOff either shows the stored pair again or has SetNewSaleOff
 * draw another, and starts a check that repeats every second. That check draws a new pair when one
 * is due and rewrites the countdown and the refresh buttons. The cells are reached through
 * listShopItem, which follows the active panel.
 */
namespace Vesk.Meta;

/// <summary>The gold shop: two items on sale, in one of three panels, and free gold for an ad.</summary>
public sealed partial class ScreenShopGold : ScreenUI
{
    public LayoutElement topSpace = null!;
    public Node shopSalePanelDefault = null!;
    public Node shopSalePanelRefreshButton = null!;
    public Node shopSalePanelCountDown = null!;
    public ShopFreeGold freeGold = null!;
    public Label timeCountDownRefreshButtonTxt = null!;
    public Label timeCountDownTopTxt = null!;
    public Label priceRefreshButtonTxt = null!;
    public Button btnWatchAdsRefreshSaleItem = null!;
    public Button btnRefreshSaleItem = null!;

    private List<ShopItem>? m_listShopItem;

    /// <summary>The panel of <see cref="m_listShopItem"/>; a flag changed in play may pick another.</summary>
    private Node? m_ShopItemPanel;

    public Label timeCountDownTxt =>
        Game.isShopRefreshSaleOffButton ? timeCountDownRefreshButtonTxt : timeCountDownTopTxt;

    public List<ShopItem> listShopItem
    {
        get
        {
            // On the first read the cached panel is null and differs from the active one, so the
            // list is filled before it is returned. Later reads search again only after the panel
            // has changed.
            if (m_ShopItemPanel != ActivePanel)
            {
                m_ShopItemPanel = ActivePanel;
                m_listShopItem = ActivePanel.GetAllBelow<ShopItem>(includeInactive: true);
            }

            return m_listShopItem!;
        }
    }

    /// <summary>
    /// The refresh flag is tested first and wins when both flags are set. timeCountDownTxt tests
    /// the same flag, so the label it gives belongs to the panel chosen here.
    /// </summary>
    private Node ActivePanel => Game.isShopRefreshSaleOffButton ? shopSalePanelRefreshButton
        : Game.isShopCountDownSaleOff ? shopSalePanelCountDown
        : shopSalePanelDefault;

    public override void Show()
    {
        base.Show();
        ShowActivePanel();
        freeGold.Show();
        InitCheckSaleOff();
    }

    public void SetTopDistance(float distance) => topSpace.MinSize = topSpace.MinSize with { Y = distance };

    public void InitCheckSaleOff()
    {
        // The stored pair is kept only within the same sale day and only if both names are still
        // in the catalogue. A null list, a list of fewer than two names or a null name fails the
        // pattern and leads to a new draw.
        if (!PlayerData.IsNewSaleOffDay()
            && PlayerData.listItemSaleOff is [{ } item0, { } item1, ..] && IsInCatalogue(item0) && IsInCatalogue(item1))
        {
            ShowShopItemSale(item0, item1);
        }
        else
        {
            SetNewSaleOff();
        }

        StartUpdateCheck();
        UpdateCountDownTime();
    }

    /// <summary>Looks for a due rotation every second, also while other screens show.</summary>
    public void StartUpdateCheck()
    {
        // The loop carries Node as its tag, so killing by that tag first leaves one loop running
        // however often the shop is shown.
        Tweens.Kill(Node);
        Tweens.After(1, CheckNewSaleOffDay).Looped(Tween.Forever).Tagged(Node);
    }

    public void CheckNewSaleOffDay()
    {
        if (PlayerData.IsNewSaleOff())
        {
            SetNewSaleOff();
        }

        UpdateCountDownTime();
    }

    public void ShowShopItemSale(string item0, string item1)
    {
        listShopItem[0].Show(GamePlay.human.GetItemByName(item0)!);
        listShopItem[1].Show(GamePlay.human.GetItemByName(item1)!);
    }

    public void UpdateCountDownTime()
    {
        if (!Game.isShopCountDownSaleOff && !Game.isShopRefreshSaleOffButton)
        {
            return;
        }

        // Where the sale follows the date, a countdown shorter than a day runs out before it.
        long passed = (Clock.Now.Ticks - PlayerData.lastTickSaleOff) / TimeSpan.TicksPerSecond;
        // With a length of 3600 seconds and 600 passed, 3000 are left and the label reads
        // 00:50:00. Once the time is over, Max holds it at zero.
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(Game.timeShopCountDownSaleOff - passed, 0));
        // TotalHours carries whole days along, so 30 hours read as 30, where Hours would give 06.
        timeCountDownTxt.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        UpdateRefreshSaleOff();
    }

    public void UpdateRefreshSaleOff()
    {
        if (Game.isShopRefreshSaleOffButton)
        {
            priceRefreshButtonTxt.Text = Game.saleOffPrice.ToString();
            // Refreshes by ad end when the count reaches the daily limit; SetNewSaleOff sets it
            // back to zero on a new sale day.
            btnWatchAdsRefreshSaleItem.Interactable = PlayerData.refreshSaleOffTimes < Game.maxTimeUseRefreshPerDay;
            btnRefreshSaleItem.Interactable = PlayerData.IsCanUse(Game.saleOffPrice);
        }
    }

    protected override void OnStart()
    {
        ShowActivePanel();
        SetEvent(btnWatchAdsRefreshSaleItem, RefreshForAd);
        SetEvent(btnRefreshSaleItem, RefreshForGold);
        UpdateRefreshSaleOff();
    }

    private void ShowActivePanel()
    {
        foreach (Node panel in (Node[])[shopSalePanelDefault, shopSalePanelRefreshButton, shopSalePanelCountDown])
        {
            panel.Active = panel == ActivePanel;
        }
    }

    private void RefreshForAd()
    {
        Services.ShowRewardAds(() =>
        {
            // Counted before the draw, because SetNewSaleOff raises SAVE_DATA and updates the
            // buttons, and both need the new count.
            PlayerData.refreshSaleOffTimes++;
            SetNewSaleOff();
        });
        Services.PushEvent(new TrackingEvent.ClickAdsRefresh());
    }

    private void RefreshForGold()
    {
        // Checked again at the click, as the button only shows the balance of the last update. The
        // gold goes first, so that the SAVE_DATA raised by SetNewSaleOff comes after both the
        // payment and the new pair.
        if (PlayerData.IsCanUse(Game.saleOffPrice))
        {
            PlayerData.UseGold(Game.saleOffPrice);
            SetNewSaleOff();
            Services.PushEvent(new TrackingEvent.ClickButtonRefresh());
        }
    }
}
