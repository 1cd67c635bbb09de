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

    /// <summary>Builds the skin's screens below it, set by the scene; each is built the first time it is wanted.</summary>
    public ISkinScreens? screens;

    /// <summary>Frames between screens built ahead, so that no frame pays for more than one.</summary>
    private const int FramesApart = 3;

    private bool m_HasHooks;
    private bool m_IsBuildingAhead;

    public List<ScreenUI> ListScreen =>
        SingleCreateIfNotExist("ListScreen", () => Node.GetAllBelow<ScreenUI>(includeInactive: true));

    public GroupPopup Popup => Pool.Get<GroupPopup>();

    /// <summary>Gives the skin's screens their places, unless that was done.</summary>
    public void BuildScreens()
    {
        if (screens is { IsBuilt: false })
        {
            screens.Build(this);
            SingleClear("ListScreen");
        }
    }

    /// <summary>Points the screens' getters at the layouts that the variant chose, each built when first wanted.</summary>
    public void SetScreenAB()
    {
        BuildScreens();
        foreach (LaterScreen layout in screens?.ChosenLayouts(this) ?? [])
        {
            Pool.SetLater(layout.Type, layout.Build);
        }
    }

    /// <summary>The screen of that name, built in its place if it waits for it; null for a layout not built yet.</summary>
    public ScreenUI? LayoutOf(string name) => ListScreen.Find(screen => screen.Name == name)
        ?? (screens?.Unbuilt.FirstOrDefault(later => later.Name == name) is { } waiting ? Adopt(waiting) : null);

    /// <summary>The layout of that name, built and taken in, in its place in the order, the first time it is asked for.</summary>
    public ScreenUI LayoutOf(string name, Func<ScreenUI> build)
    {
        BuildScreens();
        return ListScreen.Find(screen => screen.Name == name) ?? Adopt(build(), name);
    }

    /// <summary>
    /// Registers the screens built so far and leaves the rest to be built when first asked for, so that each getter
    /// answers this skin's screen.
    /// </summary>
    public void LocateGroup()
    {
        BuildScreens();
        Pool.Set(this);
        ListScreen.ForEach(screen => screen.LocateScreen());

        // Where several screens share a type, the last one registers, as when all are built.
        foreach (LaterScreen waiting in (screens?.Unbuilt ?? []).Reverse().DistinctBy(later => later.Type))
        {
            if (!ListScreen.Exists(screen => screen.GetType() == waiting.Type))
            {
                Pool.SetLater(waiting.Type, () => Adopt(waiting));
            }
        }

        // Until the variant chooses, a screen with several layouts answers the last of them, built or not.
        foreach (LaterScreen layout in screens?.LastLayouts(this) ?? [])
        {
            Pool.SetLater(layout.Type, layout.Build);
        }
    }

    /// <summary>
    /// Reaches these screens before they are first wanted, so that each is built then, in their order and a few frames
    /// apart, on frames for which the condition says there is room. Once started, it goes on until each is reached.
    /// </summary>
    public void BuildAhead(Func<bool> hasRoom, params Func<ScreenUI>[] screens)
    {
        if (!m_IsBuildingAhead)
        {
            m_IsBuildingAhead = true;
            StartTask(BuildingAhead(hasRoom, screens));
        }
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

    private ScreenUI Adopt(LaterScreen waiting) => Adopt(screens!.BuildInPlace(waiting), waiting.Name);

    // A screen built later is taken in as if it had been built with the rest: it and every screen within it are
    // hooked and registered.

    private ScreenUI Adopt(ScreenUI built, string name)
    {
        built.Node.Name = name;
        SingleClear("ListScreen");
        foreach (ScreenUI screen in built.Node.GetAllBelow<ScreenUI>(includeInactive: true))
        {
            if (m_HasHooks)
            {
                AttachHooks(screen);
            }

            screen.LocateScreen();
        }

        return built;
    }

    private static IEnumerable<Wait> BuildingAhead(Func<bool> hasRoom, Func<ScreenUI>[] screens)
    {
        foreach (Func<ScreenUI> reach in screens)
        {
            for (int frame = 0; frame < FramesApart || !hasRoom(); frame++)
            {
                yield return Wait.Frame;
            }

            _ = reach();
        }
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
