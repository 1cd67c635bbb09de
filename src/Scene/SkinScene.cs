namespace Vesk.Scene;

/// <summary>
/// The screen group of one skin. It stays inactive and empty until the game chooses the skin; then it is filled with
/// the skin's screens, rearmost first.
/// </summary>
public sealed class SkinScene : ISkinScreens
{
    private readonly UISkin m_Skin;
    private readonly Dictionary<MenuFeatures, Node> m_MenuPlaces = [];
    private readonly Node[] m_DressUpPlaces = [Place(), Place()];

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
        foreach (MenuFeatures features in Enum.GetValues<MenuFeatures>())
        {
            screens.BuildMainMenu(features);
        }

        screens.BuildInGame(isFashionShow: false);
        screens.BuildInGame(isFashionShow: true);
        return ui.Node;
    }

    public void Build(UIGroup ui)
    {
        IsBuilt = true;
        UISkin skin = m_Skin;
        ui.Holding(Make<SafeArea>(
        [
            .. Enum.GetValues<MenuFeatures>().Select(features => m_MenuPlaces[features] = Place()),
            .. MenuScreens.Build(skin),

            .. JourneyScreens.Build(skin),

            .. m_DressUpPlaces,
            .. DressUpScreens.Build(skin),

            .. ContestScreens.Build(skin),

            .. RewardScreens.Build(skin),

            CommonScreens.Loading(skin),
            CommonScreens.Tutorial(skin),
            ui.tutorialDarkBG = Fill(skin.Ink.Dim).Faded(0.55f).Filling().Lifted(Depth.TutorialVeil).Hidden(),
            ui.textHello = Text(skin.Type.Headline, "Hello").Hidden(),
            Make<GroupPopup>(
            [
                .. MenuScreens.Popups(skin),
                CommonScreens.FailSubmit(skin),
                CommonScreens.Notification(skin),
                CommonScreens.Confirm(skin),
            ]).Named(nameof(GroupPopup)).Filling(),
        ]));
        FieldNames.Apply(ui.Node);
    }

    public IEnumerable<ScreenUI> ChosenLayouts(UIGroup ui) => [ui.GetScreenInGameAB(), ui.GetScreenMainMenuAB()];

    public ScreenUI BuildMainMenu(MenuFeatures features) =>
        PutInPlace(m_MenuPlaces[features], MainMenuScreen.Build(m_Skin, features));

    public ScreenUI BuildInGame(bool isFashionShow) => PutInPlace(
        m_DressUpPlaces[isFashionShow ? 1 : 0],
        DressUpScreen.Build(m_Skin, isFashionShow ? DressUpLayout.FashionShow : DressUpLayout.Wardrobe));

    // A layout is built where the scene keeps its place, so that it is drawn and ordered as if built with the rest.
    private static Node Place() => new Node().Hidden();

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
