namespace Vesk.Scene;

/// <summary>The main menu: the muse in her boutique, or the player's model, between top bar and tabs.</summary>
public static class MainMenuScreen
{
    public static ScreenMainMenu Build(UISkin skin, MenuFeatures features) => Page<ScreenMainMenu>(menu =>
    [
        Scenery(skin, menu, features),
        menu.mainPanel = Layer(
            Heading(skin, menu, features),
            StartButton(skin, menu).CenteredOn(Anchor.Bottom, 0, 204 + Rise(features)),
            menu.btnChangeModel = ModelButton(skin).At(Anchor.Right, -skin.Gap.Margin, 60),
            TopBar.Build(
                skin,
                menu.btnProfile = Tappable(TopBar.Portrait(skin, out menu.profileAvatarImage)),
                GoldCounter(skin, out menu.goldText, out menu.goldIcon),
                menu.btnSetting = RoundButton(skin, "settings")),
            menu.bottomTabs = features >= MenuFeatures.Shop ? TabBar.Build(skin, features) : null),
        menu.loading = Loading(skin).Hidden(),
        menu.blockClick = Layer().With(new Blocker()).Hidden(),
    ]);

    // The live model stands in the world, behind the whole interface, so her layout must not paint over her.
    private static Node Scenery(UISkin skin, ScreenMainMenu menu, MenuFeatures features) => Layer(
        Backdrop(Art.Load($"Menu/boutique-{skin.Palette}")),
        menu.worldMapBG = JourneyMenu.CityView(),
        Sparkles(skin, 1000, 1100, rate: 6),
        Picture(Art.Load("Menu/muse")).Sized(520, 1040).At(Anchor.Bottom, 0, 250))
        .Filling(new Edges(0, -Rise(features), 0, Rise(features)))
        .Also(scenery => scenery.Active = features < MenuFeatures.LiveModel);

    // The logo makes way for the rank badge and the world-map bar when the game switches them on.
    private static StackLayout Heading(UISkin skin, ScreenMainMenu menu, MenuFeatures features) => Column(
        0,
        Row(
            skin.Gap.Normal,
            menu.badgeRankUp = JourneyMenu.Badge(skin),
            menu.worldMapUI = features >= MenuFeatures.WorldMap ? JourneyMenu.Bar(skin) : null),
        features < MenuFeatures.LiveModel ? Picture(skin["logo"]).Wide(780).With(new RestFitter()) : null)
        .Sized(Screen.Width, 510 - Rise(features)).Packed(Anchor.Top)
        .At(Anchor.Top, 0, -TopBar.Height - skin.Gap.Tight);

    /// <summary>How far the tabs push the scenery and the start button up.</summary>
    private static float Rise(MenuFeatures features) => features >= MenuFeatures.Shop ? 160 : 0;

    private static Node StartButton(UISkin skin, ScreenMainMenu menu)
    {
        menu.startShine = new SweepMaterial(ScreenMainMenu.LightPosition, 0, 1)
        {
            Color = skin.Ink.Light.WithAlpha(0.7f),
            Heading = -20,
            Width = 0.3f,
        };
        menu.btnStartNewGame = PushButton(
            skin.Primary, Glyph("play", 60, skin.Ink.Light), Text(skin.Type.Ribbon, "START"));
        menu.btnStartNewGame.Face!.Material = menu.startShine;
        TutorialHand.Point(menu.btnStartNewGame, new Vector2(150, -20));
        return Group(menu.starEffect = Sparkles(skin, 620, 220, rate: 12), menu.btnStartNewGame).Scaled(1.2f);
    }

    private static Button ModelButton(UISkin skin) => RoundButton(skin, "person", 128)
        .Holding(Text(skin.Type.Tag, "MODEL").CenteredOn(Anchor.Bottom, 0, -10));

    private static Node Loading(UISkin skin) => Layer(
        Backdrop(skin["backdrop"]),
        Picture(skin["logo"]).At(0, 160),
        Spinner(skin, 120, degreesPerSecond: 300).At(0, -160));
}
