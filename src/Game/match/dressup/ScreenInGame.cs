/*
 * Holds the screen's controls and state and prepares it for each show. OnWake connects the buttons
 * and tabs to their handlers; Show then sets up the tab order, layout, item lists, model and
 * menus. It opens the dress-up menu, whose tabs ShowDressUp refreshes and whose first list follows
 * after a short delay. The sliding, list, preview and tutorial methods of the class work on the
 * fields declared here.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

/// <summary>Where the player dresses the model, paints her makeup, previews the look and submits it.</summary>
public sealed partial class ScreenInGame : ScreenUI
{
    private const float TwoColumnPreviewX = -200;
    private const float OverflowTabSpacing = 35;

    public Label txtLevel = null!;
    public Button? btnRestart;
    /// <summary>
    /// The four templates are what itemsScrollView chooses from by layout; the lists the player
    /// uses are clones.
    /// </summary>
    public ItemsScrollView itemsScrollViewTemplate = null!;
    public ItemsScrollView itemsScrollViewTemplateOrlet2Columns = null!;
    public ItemsScrollView itemsScrollViewTemplateMakeupFloat = null!;
    public ItemsScrollView itemsScrollViewTemplate2Columns = null!;
    public List<ItemTypeButton> listButtonTypeDressUp = [];
    public List<ItemTypeButton> listButtonTypeMakeUp = [];
    public Node menuDressUp = null!;
    public Node menuMakeUp = null!;
    public Node menuChooseRight = null!;
    public Node menuPreview = null!;
    public Node topBar = null!;
    public Button btnDressUp = null!;
    /// <summary>
    /// BindTabs points this at the makeup tab's button; it can stay null when there is no such tab,
    /// hence the null-conditional uses.
    /// </summary>
    public Button? btnMakeUp;
    public Button btnPreview = null!;
    public Button btnPreviewMakeupScreen = null!;
    public Button btnSubmitLook = null!;
    public Button btnSetting = null!;
    public Button btnBack = null!;
    public Button btnSkintone = null!;
    public Label goldText = null!;
    public MenuBuyItem menuBuy = null!;
    public DrawMakeUp drawMakeUp = null!;
    public Label textPreviewScore = null!;
    public ItemTutorial itemTutHair = null!;
    public ItemTutorial itemTutDress = null!;
    public ItemTutorial itemTutShoes = null!;
    public ItemTutorial itemTutMakeup = null!;
    public ItemTutorial itemTutLipstick = null!;
    public ItemTutorial itemTutDrawMakeUp = null!;
    public ItemTutorial itemTutDressUp = null!;
    public ItemTutorial itemTutPreview = null!;
    public ItemTutorial itemTutSubmit = null!;
    public Node contentScrollItemType = null!;
    public ScrollView scrollDressUp = null!;
    public ScrollView scrollMakeUp = null!;
    public BonusSet bonusSet = null!;
    public ThemeTips themeTips = null!;
    public Button btnMakeupFloat = null!;
    public Button btnDressUpFloat = null!;
    public Button btnLevelWin = null!;
    public Button btnLevelLose = null!;
    /// <summary>
    /// The list shown last, or null before the first one; Hide and the next ShowItemScrollView may
    /// unload its resources.
    /// </summary>
    public ItemsScrollView? scrollCurrent;
    public float timeEff = 0.3f;
    public Ease easing = Ease.Linear;
    public bool m_initSort;
    public bool isFromMakeup;
    /// <summary>
    /// True while one tab menu replaces the other. It is set from whether the outgoing menu is
    /// active, because that menu's finished slide is what clears it again.
    /// </summary>
    public bool isTweenLock;

    /// <summary>Set by the skins screen, so that the next show keeps the model as she is.</summary>
    public bool isSaveModel { get; set; }

    public override bool IS_PAUSE_GAME => false;

    private static Human Model => GamePlay.human;

    public override void Show()
    {
        base.Show();
        Node.GetAllBelow<AspectFitter>(includeInactive: true).ForEach(fitter => fitter.Arrange());
        UpdateGold();
        SetActive(themeTips, Game.isThemeRequirement);
        // Before ShowDressUp, which selects the first usable tab in list order.
        SortTabs();
        ApplyLayoutFlags();
        ResetScroll();
        WithdrawExpiredRentals();
        ShowModel();
        SetPreviewButtonsActive(true);
        menuPreview.Active = false;
        ShowTopBar();
        ShowDressUp(isFromMakeUp: false);
        ShowMenuChooseRight();
        ShowDrawMakeUp(false);
        SetActive(textPreviewScore.Node.Parent, Game.isShowItemInfo);
        SetActive(bonusSet, false);
        // Last, once the old lists are destroyed and their assets may no longer be in use.
        Resources.UnloadUnused();
    }

    public override void Hide()
    {
        base.Hide();
        scrollCurrent?.UnloadResource();
    }

    public void SetLevel(int level)
    {
        txtLevel.Text = "LEVEL " + level;
        // itemsScrollView is the template, not the current list, so this hides the pattern that
        // clones are made from.
        SetActive(itemsScrollView, false);
    }

    public void UpdateGold() => ShowGold(PlayerData.gold);

    private void ShowGold(int gold) => goldText.Text = $"{gold}";

    public void ShowTotalScore()
    {
        if (Game.isShowItemInfo)
        {
            GamePlay.CalculatePlayerScore();
            textPreviewScore.Text = $"{GamePlay.playerScore}";
        }
    }

    public void ShowDrawMakeUp(bool isActive)
    {
        SetActive(drawMakeUp, isActive);
        drawMakeUp.ResetPenDraw();
    }

    public void ShowSetting() => UI.ShowPopup(UI.Popup.PopupSetting);

    public void OnChangeModelClick() => UI.ShowScreen(UI.ScreenChangeModel);

    protected override void OnWake()
    {
        Gold.Bind(Node, ShowGold);
        SetEvent(btnLevelWin, () => EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN));
        SetEvent(btnLevelLose, () => EventController.RaiseEvent(EventList.GamePlay.LEVEL_LOSE));
        BindTabs();
        SetEvent(btnMakeupFloat, () => OnMakeUpClick("makeup_float"));
        SetEvent(btnDressUp, OnDressUpClick);
        SetEvent(btnDressUpFloat, OnDressUpClick);
        SetEvent(btnPreview, OnPreviewClick);
        SetEvent(btnPreviewMakeupScreen, OnPreviewClick);
        SetEvent(btnSubmitLook, OnSubmitClick);
        SetEvent(btnBack, BackToGamePlay);
        SetEvent(btnSkintone, OnSkintoneClick);
        SetEvent(btnSetting, () =>
        {
            Services.PushEvent(new ClickSettings());
            ShowSetting();
        });
    }

    /// <summary>
    /// Runs the action at once when no ad is wanted, and otherwise hands it to the ad service as
    /// the callback.
    /// </summary>
    private static void AfterInterstitialIf(bool hasInterstitial, string? placement, Action action)
    {
        if (hasInterstitial)
        {
            Services.ShowFullAdsWithTime(Game.timeDelayFullAds, placement, action);
        }
        else
        {
            action();
        }
    }

    private static void WithdrawExpiredRentals()
    {
        // A limit of 0 or less checks rentals by time; a limit of 3, say, checks them by uses
        // left.
        if (Game.limitUseWatchAdsItem <= 0)
        {
            PlayerData.CheckUnlockItemWithTime();
        }
        else
        {
            PlayerData.CheckUnlockItemWithTimesLeft();
        }
    }

    /// <summary>
    /// The click is tracked inside the action, so with an ad it is recorded when the callback runs.
    /// </summary>
    private void OnSkintoneClick() => AfterInterstitialIf(Game.isSFASkintoneIngame, placement: null, () =>
    {
        Services.PushEvent(new ClickModel());
        OnChangeModelClick();
    });

    private void ApplyLayoutFlags()
    {
        if (Variant.Current.HasTwoColumns)
        {
            btnPreview.Node.LocalX = TwoColumnPreviewX;
        }

        // Takes effect only if the stack layout found is horizontal; a vertical one keeps its
        // spacing.
        if (Game.isUIOverFlow
            && menuDressUp.GetBelow<StackLayout>(includeInactive: true) is { Axis: Axis.Horizontal } row)
        {
            row.Spacing = OverflowTabSpacing;
        }

        if (Variant.Current.HasMakeupFloat)
        {
            // Hides the ordinary button before the field is reassigned, or it would stay visible
            // beside its floating twin. On later shows the field already holds the floating
            // button.
            SetActive(btnDressUp, false);
            btnDressUp = btnDressUpFloat;
            SetActive(btnMakeUp, false);
            SetActive(btnMakeupFloat, true);
            HighlightFloatingButtons();
        }
    }

    private void ShowModel()
    {
        if (Game.isSkintoneIngame && isSaveModel)
        {
            SetActive(Model, true);
        }
        else
        {
            GamePlay.ShowPlayerHuman();
        }

        // With the skin-tone option on, the request lasts one show (true & false gives false);
        // with it off, the flag stays as it was.
        isSaveModel &= !Game.isSkintoneIngame;
        Model.SetIsLockChange(false);
    }
}
