namespace Vesk.Scene;

/// <summary>The dress-up screen: the model stands clear on the left, with her wardrobe beside and below her.</summary>
public static class DressUpScreen
{
    /// <summary>Above the item lists, which the game lifts.</summary>
    public const int AboveLists = ItemTutorial.RaisedOrder + 1;

    /// <summary>The middle of the buttons down the left edge.</summary>
    private const float RailX = 78;

    private const float PreviewX = -200;
    private const int SceneryOrder = 50;

    public static ScreenInGame Build(UISkin skin, DressUpLayout layout) => Page<ScreenInGame>(screen =>
    [
        screen.topBar = TopBar(skin, screen),
        ThemeBanner.Build(skin, screen.topBar),
        screen.btnSkintone = RailButton(skin, Icon("type-skin", 68), "Skin").CenteredOn(Anchor.TopLeft, RailX, -196),
        screen.menuChooseRight = ItemLists.Build(skin, layout, screen),
        screen.menuDressUp = TabMenus.DressUp(skin, layout, screen),
        screen.menuMakeUp = TabMenus.MakeUp(skin, layout, screen).Holding(
            screen.btnPreviewMakeupScreen = PreviewButton(skin)
                .CenteredOn(Anchor.BottomRight, PreviewX, layout.PreviewY).Hidden()),

        // The game places this button by its local x, which therefore counts from the right edge.
        Group(screen.btnPreview = PreviewButton(skin).At(PreviewX, 0)).At(Anchor.BottomRight, 0, layout.PreviewY)
            .With(new TwinButtons { replacement = screen.btnPreviewMakeupScreen, original = screen.btnPreview }),
        screen.btnMakeupFloat = FloatButton(skin, layout, "type-makeup", "Makeup"),
        screen.btnDressUpFloat = FloatButton(skin, layout, "type-dress", "Dress up"),
        screen.bonusSet = HintPanels.Bonus(skin).CenteredOn(Anchor.BottomLeft, RailX, layout.FloatButtons.Y + 170),
        screen.drawMakeUp = MakeUpPens.Build(skin, layout, screen),

        // Low enough to unfold below her chin when the camera is on her face.
        screen.themeTips = HintPanels.Tips(skin).CenteredOn(Anchor.Left, RailX, 50),
        screen.menuPreview = Preview(skin, screen),
        screen.menuBuy = BuyPanel.Build(skin, layout),
        Row(skin.Gap.Normal,
            screen.btnRestart = RoundButton(skin, "refresh").Hidden(),
            screen.btnLevelWin = PushButton(skin.Ad, "Win").Hidden(),
            screen.btnLevelLose = PushButton(skin.Secondary, "Lose").Hidden()),
    ]).Also(screen =>
    {
        screen.easing = Ease.OutQuad;
        screen.itemTutPreview = TutorialHand.PointDown(screen.btnPreview);
        screen.itemTutSubmit = TutorialHand.PointDown(screen.btnSubmitLook);
    });

    /// <summary>A round button with a light centre, on which coloured icons stand out, and a word beneath.</summary>
    public static Button RailButton(UISkin skin, Node icon, string caption, float size = 116) =>
        Tappable(Picture(skin["round"]).Sized(size).Holding(
            Icon("circle", size * 0.76f).Faded(0.92f).At(0, size * 0.03f),
            icon.At(0, size * 0.04f),
            Nameplate(skin, caption).CenteredOn(Anchor.Bottom, 0, -2)));

    /// <summary>A few words on a dark pill, which read over any scene or garment.</summary>
    public static Node Nameplate(UISkin skin, string caption) =>
        Row(0, Text(skin.Type.Plate.In(skin.Ink.Light), caption)).Padded(new Edges(16, 0))
            .With(new ColorFill { Color = skin.Ink.OnCell, Radius = 19 });

    /// <summary>Draws a part of a screen in front of the match's background but behind the model.</summary>
    public static T BehindTheModel<T>(this T drawable)
        where T : Drawable =>
        drawable.Also(it => (it.SortingLayer, it.SortingOrder) = (Depth.BackgroundLayer, SceneryOrder));

    private static Node TopBar(UISkin skin, ScreenInGame screen) => Group(
        screen.btnSetting = RoundButton(skin, "settings", 100).CenteredOn(Anchor.Left, RailX, -2),
        Picture(skin["pill"]).Sized(238, 76).At(Anchor.Left, 140).Holding(
            screen.txtLevel = Text(skin.Type.SmallFigure).Filling(new Edges(26, 0))),
        Picture(skin["pill"]).Sized(150, 68).At(Anchor.Left, 30, -270).Hidden().Holding(
            Icon("star", 70).CenteredOn(Anchor.Left, 14, 2),
            screen.textPreviewScore = Text(skin.Type.Number, "0").Filling(new Edges(48, 0, 18, 0))),
        GoldCounter(skin, out screen.goldText, out _).At(Anchor.Right, -20))
        .Sized(Screen.Width, 110).At(Anchor.Top, 0, -14);

    private static Button PreviewButton(UISkin skin) => PushButton(
        skin.Primary, Glyph("eye", 62, skin.Ink.Light), Text(skin.Type.GlyphButton, "Preview"))
        .Sized(376, 126);

    private static Button FloatButton(UISkin skin, DressUpLayout layout, string icon, string caption) =>
        RailButton(skin, Icon(icon, 92), caption, size: 150).Hidden()
            .CenteredOn(Anchor.BottomLeft, layout.FloatButtons.X, layout.FloatButtons.Y)
            .Also(button => TutorialHand.PointDown(button));

    private static Node Preview(UISkin skin, ScreenInGame screen) => Layer(
        Sparkles(skin, 900, 1200).At(0, 60).BehindTheModel(),
        screen.btnBack = RoundButton(skin, "back", 124).CenteredOn(Anchor.BottomLeft, 120, BannerHeight + 104),
        screen.btnSubmitLook = PushButton(
            skin.Primary, Glyph("check", 66, skin.Ink.Light), Text(skin.Type.Ribbon, "Submit"))
            .Sized(560, 150).CenteredOn(Anchor.Bottom, 0, BannerHeight + 104))

        // The score is fixed by now, so the menus that are still sliding away must take no more taps.
        .With(new Blocker()).Lifted(AboveLists).Hidden();
}
