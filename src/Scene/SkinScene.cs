namespace Vesk.Scene;

/// <summary>
/// The screen group of one skin. It stays inactive and empty until the game chooses the skin; then it is given a place
/// for each of the skin's screens, rearmost first, and each screen is built in its place the first time it is wanted.
/// </summary>
public sealed class SkinScene : ISkinScreens
{
    private readonly UISkin m_Skin;
    private readonly Dictionary<MenuFeatures, Node> m_MenuPlaces = [];
    private readonly Node[] m_DressUpPlaces = [Place(), Place()];
    private readonly OrderedDictionary<LaterScreen, Node> m_Waiting = [];

    private SkinScene(UISkin skin) => m_Skin = skin;

    public bool IsBuilt { get; private set; }

    public static UIGroup Build(UISkin skin, Camera uiCamera)
    {
        Canvas canvas = ScreenCanvas(uiCamera, Depth.Screens).Named(skin.GroupName).Hidden();
        return canvas.Node.Add(new UIGroup
        {
            canvas = canvas,
            canvasScaler = canvas.Node.Get<CanvasScaler>()!,
            eventSystem = Stage.Pointer,
            screens = new SkinScene(skin),
        });
    }

    /// <summary>Every screen of the skin, each layout included, for the tools that look them all over.</summary>
    public static Node BuildEvery(UISkin skin, Camera uiCamera)
    {
        UIGroup ui = Build(skin, uiCamera);
        var screens = (SkinScene)ui.screens!;
        screens.Build(ui);
        foreach (LaterScreen screen in screens.Unbuilt.ToList())
        {
            screens.BuildInPlace(screen);
        }

        foreach (MenuFeatures features in Enum.GetValues<MenuFeatures>())
        {
            screens.BuildMainMenu(features);
        }

        screens.BuildInGame(isFashionShow: false);
        screens.BuildInGame(isFashionShow: true);
        return ui.Node;
    }

    public IEnumerable<LaterScreen> Unbuilt => m_Waiting.Keys;

    public void Build(UIGroup ui)
    {
        IsBuilt = true;
        UISkin skin = m_Skin;
        ui.Holding(Make<SafeArea>(
        [
            .. Enum.GetValues<MenuFeatures>().Select(features => m_MenuPlaces[features] = Place()),
            .. Places(MenuScreens.Build(skin)),

            .. Places(JourneyScreens.Build(skin)),

            .. m_DressUpPlaces,
            .. Places(DressUpScreens.Build(skin)),

            .. Places(ContestScreens.Build(skin)),

            .. Places(RewardScreens.Build(skin)),

            .. Places([LaterScreen.Of(() => CommonScreens.Loading(skin)), LaterScreen.Of(() => CommonScreens.Tutorial(skin))]),
            ui.tutorialDarkBG = Fill(skin.Ink.Dim).Faded(0.55f).Filling().Lifted(Depth.TutorialVeil).Hidden(),
            ui.textHello = Text(skin.Type.Headline, "Hello").Hidden(),
            Make<GroupPopup>(
            [
                .. Places(MenuScreens.Popups(skin)),
                .. Places(
                [
                    LaterScreen.Of(() => CommonScreens.FailSubmit(skin)),
                    LaterScreen.Of(() => CommonScreens.Notification(skin)),
                    LaterScreen.Of(() => CommonScreens.Confirm(skin)),
                ]),
            ]).Named(nameof(GroupPopup)).Filling(),
        ]));
        FieldNames.Apply(ui.Node);
    }

    public ScreenUI BuildInPlace(LaterScreen screen)
    {
        m_Waiting.Remove(screen, out Node? place);
        return PutInPlace(place!, screen.Build()).Named(screen.Name);
    }

    public IEnumerable<LaterScreen> ChosenLayouts(UIGroup ui) =>
        [LaterScreen.Of(ui.GetScreenInGameAB), LaterScreen.Of(ui.GetScreenMainMenuAB)];

    public IEnumerable<LaterScreen> LastLayouts(UIGroup ui) =>
    [
        LaterScreen.Of(() => ui.InGameLayout(isFashionShow: true)),
        LaterScreen.Of(() => ui.MainMenuLayout(Enum.GetValues<MenuFeatures>()[^1])),
    ];

    public ScreenUI BuildMainMenu(MenuFeatures features) =>
        PutInPlace(m_MenuPlaces[features], MainMenuScreen.Build(m_Skin, features));

    public ScreenUI BuildInGame(bool isFashionShow) => PutInPlace(
        m_DressUpPlaces[isFashionShow ? 1 : 0],
        DressUpScreen.Build(m_Skin, isFashionShow ? DressUpLayout.FashionShow : DressUpLayout.Wardrobe));

    // A screen is built where the scene keeps its place, so that it is drawn and ordered as if built with the rest.
    private static Node Place() => new Node().Hidden();

    private IEnumerable<Node> Places(IEnumerable<LaterScreen> screens) =>
        screens.Select(screen => m_Waiting[screen] = Place());

    private static T PutInPlace<T>(Node place, T screen)
        where T : ScreenUI
    {
        FieldNames.Apply(screen.Node);
        screen.Node.SetParent(place.Parent);
        screen.Node.SiblingIndex = place.SiblingIndex;
        place.Destroy();
        return screen;
    }
}
