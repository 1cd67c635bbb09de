namespace Vesk.Framework;

/// <summary>
/// The screen registry of one skin: it shows and hides screens and gives the focus to the top one. It knows them only as
/// screens; the screens' own layer gives each its getter, and keeps apart the layouts that the variant picks among by
/// their names.
/// </summary>
public sealed class UIGroup : _BaseBehaviour, IGroup
{
    public Canvas canvas = null!;
    public CanvasScaler canvasScaler = null!;
    public PointerRouter eventSystem = null!;
    public Label textHello = null!;
    public Node tutorialDarkBG = null!;

    /// <summary>Builds the skin's screens below it, set by the scene; they are built when the skin is first chosen.</summary>
    public ISkinScreens? screens;

    private bool m_HasHooks;

    public List<ScreenUI> ListScreen =>
        SingleCreateIfNotExist("ListScreen", () => Node.GetAllBelow<ScreenUI>(includeInactive: true));

    public GroupPopup Popup => Pool.Get<GroupPopup>();

    /// <summary>Builds the skin's screens, with the layouts of the variant now chosen, unless that was done.</summary>
    public void BuildScreens()
    {
        if (screens is { IsBuilt: false })
        {
            screens.Build(this);
            SingleClear("ListScreen");
            _ = screens.ChosenLayouts(this).Count();
        }
    }

    /// <summary>Points the screens' getters at the layouts that the variant chose.</summary>
    public void SetScreenAB()
    {
        BuildScreens();
        foreach (ScreenUI layout in screens?.ChosenLayouts(this) ?? [])
        {
            Pool.Set(layout.GetType(), layout);
        }
    }

    /// <summary>The layout of that name, if it is built.</summary>
    public ScreenUI? LayoutOf(string name) => ListScreen.Find(screen => screen.Name == name);

    /// <summary>The layout of that name, built and taken in, in its place in the order, the first time it is asked for.</summary>
    public ScreenUI LayoutOf(string name, Func<ScreenUI> build)
    {
        BuildScreens();
        return LayoutOf(name) ?? Adopt(build(), name);
    }

    public void LocateGroup()
    {
        BuildScreens();
        Pool.Set(this);
        ListScreen.ForEach(screen => screen.LocateScreen());
    }

    public void LocateGroupPopup() => Node.GetBelow<GroupPopup>(includeInactive: true)?.LocateGroup();

    public void ShowScreen(ScreenUI screen)
    {
        if (screen.isHideAllOtherScreen)
        {
            HideAllScreens();
        }
        else
        {
            screen.listHideNoEffect.ForEach(other => HideScreen(other, isUseEffect: false));
            screen.listHideHaveEffect.ForEach(other => HideScreen(other, isUseEffect: true));
        }

        screen.Show();
        Resources.UnloadUnused();
    }

    public void HideScreen(ScreenUI screen, bool isUseEffect)
    {
        if (screen.IsHide)
        {
            return;
        }

        if (isUseEffect)
        {
            screen.Hide();
        }
        else
        {
            screen.SetActive(false);
        }

        screen.SetShowOrder(0);
    }

    public void HideAllScreens() => ListScreen.ForEach(screen => HideScreen(screen, isUseEffect: false));

    public int CountScreenShowing() => ListScreen.Count(screen => screen.IsShow);

    public bool IsPauseGame() => ListScreen.Exists(screen => screen.IsShow && screen.IS_PAUSE_GAME);

    public void ShowPopup(BasePopup popup) => Popup.ShowPopup(popup);

    public void ShowTutorial(bool isShow, bool isHaveDarkBG) => tutorialDarkBG.Active = isShow && isHaveDarkBG;

    public void ShowUIBackground()
    {
        GamePlay.UIBackground.Camera = GamePlay.mainCamera;
        GamePlay.UIBackground.Node.Active = true;
        Background.Node.Active = false;
    }

    public void HideUIBackground()
    {
        GamePlay.UIBackground.Node.Active = false;
        Background.Node.Active = true;
    }

    public Vector2 GetObjectGameScreenPos(Node transform) => GamePlay.mainCamera.WorldToScreen(transform.Position);

    public Vector2 GetRectTransformScreenPos(Node rectT) => canvas.Camera!.WorldToScreen(rectT.Position);

    public Vector2 ScreenPosToLocalPos(Node parentRectT, Vector2 screenPos) =>
        canvas.Camera!.ScreenToLocal(parentRectT, screenPos);

    // On waking, not on starting: the first screens are shown before this object starts, and need their place in the
    // order.
    protected override void OnWake()
    {
        BuildScreens();
        ListScreen.ForEach(AttachHooks);
        m_HasHooks = true;
    }

    private ScreenUI Adopt(ScreenUI screen, string name)
    {
        screen.Node.Name = name;
        SingleClear("ListScreen");
        if (m_HasHooks)
        {
            AttachHooks(screen);
        }

        screen.LocateScreen();
        return screen;
    }

    private void AttachHooks(ScreenUI screen)
    {
        screen.onShow += () => GiveFocusTo(screen);
        screen.onHideDone += ReturnFocusToTop;
    }

    private void GiveFocusTo(ScreenUI shown)
    {
        shown.SetShowOrder(CountScreenShowing());
        GamePlay.SetGameState(shown);
        foreach (ScreenUI other in ListScreen.Where(screen => screen != shown && screen.IsShow))
        {
            other.LostFocus();
        }
    }

    private void ReturnFocusToTop()
    {
        if (ListScreen.Where(screen => screen.IsShow).MaxBy(screen => screen.ShowOrder) is { } top)
        {
            GamePlay.SetGameState(top);
            top.HaveFocus();
        }
    }
}
