/*
 * Lays out the search for a rival and the theme carousel. Build fills the fields of ScreenMatching
 * while it creates the children, and RivalSearch listens to that screen's events to swap the
 * searching notice for a greeting. Both carousels and the start button begin hidden.
 */
namespace Vesk.Scene;

/// <summary>The two rivals face to face, and under them the carousel of theme cards.</summary>
public static class MatchingScreen
{
    private const float AvatarSize = 300;
    private const float RivalX = 300;
    private const float CarouselY = -258;

    public static ScreenMatching Build(UISkin skin) => Page<ScreenMatching>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Sparkles(skin, Screen.Width, Screen.Height, rate: 6),
        Group(screen.avatarsPannel = Rivals(skin, screen).With(new PopIn())).At(0, 130),
        Ribbon(skin, Text(skin.Type.Ribbon, "STYLE BATTLE")).At(Anchor.Top, 0, -90),
        screen.themeSelectPanel1 = Carousel(skin),
        screen.themeSelectPanel2 = Carousel(skin),
        screen.btnStart = PushButton(skin.Primary, Glyph("hanger", 68, skin.Ink.Light), Text(skin.Type.Button, "START"))
            .Sized(520, 144).CenteredOn(Anchor.Bottom, 0, BannerHeight + 130).With(new PopIn()).Hidden(),
    ]).With(new LoadsAhead());

    /// <summary>
    /// The searching group holds both the question marks over the rival's name pill and the
    /// spinner's row, so RivalSearch hides them together once a rival is found.
    /// </summary>
    private static Node Rivals(UISkin skin, ScreenMatching screen) => Make<RivalSearch>(search =>
    [
        Rays(skin, 760).Faded(0.7f).At(0, 30),
        search.found = StarBurst(skin, 380).At(RivalX, 30),
        Rival(skin, out screen.playerImageAvatar, out screen.playerName).At(-RivalX, 0),
        search.rival = Rival(skin, out screen.opponentImageAvatar, out screen.opponentName).At(RivalX, 0),
        Icon("versus", 240).At(0, 30).Holding(Text(skin.Type.Versus, "VS")),
        search.searching = Group(
            Text(skin.Type.Number.In(skin.Ink.Muted), "? ? ?").At(RivalX, -162),
            Row(skin.Gap.Normal,
                Spinner(skin, 64, degreesPerSecond: 360),
                Text(skin.Type.Title, "Finding your rival")).At(0, -400)),
    ]).Also(search => search.Follow(screen));

    private static Node Rival(UISkin skin, out Image portrait, out Label name) => Group(
        Avatar(skin, AvatarSize, out portrait).At(0, 30),
        Picture(skin["pill"]).Sized(380, 84).At(0, -162)
            .Holding(name = Text(skin.Type.Number).Literal().Filling(new Edges(30, 0))));

    /// <summary>
    /// Builds one card for each pair of theme and time, with a theme's times side by side. The gap
    /// is zero because each tile is already one pitch (480) wide, the unit in which CardFan
    /// measures distance: a card 240 from the middle is half aside, so it has scale 0.88 and alpha
    /// 0.8.
    /// </summary>
    private static Node Carousel(UISkin skin) => Row(0,
        [
            Text(skin.Type.Title.In(skin.Ink.Accent), "Dress for the theme").At(0, 396).Floating(),
            .. from theme in Enum.GetValues<ThemeStat>()
               from time in Enum.GetValues<ThemeTime>()
               select ThemeCard.Build(skin, theme, time).Node,
        ])
        .Sized(Screen.Width, ThemeCard.Height).At(0, CarouselY).Packed(Anchor.Left)
        .With(new CanvasGroup()).With(new CardFan()).Hidden();
}
