using static Vesk.Scene.RewardWidgets;

namespace Vesk.Scene;

/// <summary>
/// The four result screens. They lie over the stage: the winner stands in the middle under the banner, and the cup on
/// the side that the loser leaves free. What is won lies on a sheet of its own along the foot, and both models stand
/// whole above it.
/// </summary>
public static class ResultScreens
{
    private const float CupSize = 370;
    private const float CupX = 335;
    private const float CupY = 40;
    private const float CaptionY = -332;
    private const float PrizesY = -448;
    private const float PrizeWidth = 350;
    private const float DialY = -292;
    private const float DialScale = 0.84f;
    private const float NeedlePrizeY = -452;

    /// <summary>
    /// The top edge of each kind of sheet, from the middle of the screen. The win screen shows its caption over the
    /// chips only in the Orlet skin; in the others its sheet starts just above the chips, and the models stand that much
    /// taller. The lose screen shows its caption in every skin.
    /// </summary>
    private const float CaptionSheetTop = -262;
    private const float ChipsSheetTop = -320;
    private const float NeedleSheetTop = -168;

    /// <summary>Her soles stand a little above the sheet's top edge, as further back in the room.</summary>
    private const float FeetAboveSheet = 14;

    private const float SheetMargin = 14;

    public static ScreenLevelWin Win(UISkin skin) => Result<ScreenLevelWin>(skin, WinSheetTop(skin), screen =>
    [
        Victory(skin, screen),
        Caption(skin, screen, "Your rewards"),
        Prizes(skin, screen).At(0, PrizesY),
        TopBar(skin, screen),
    ]);

    public static ScreenLevelLose Lose(UISkin skin) => Result<ScreenLevelLose>(skin, CaptionSheetTop, screen =>
    [
        Defeat(skin, screen),
        Caption(skin, screen, "Better luck next time!"),
        GoldPrize(skin, screen).At(0, PrizesY),
        TopBar(skin, screen),
    ]);

    public static ScreenLevelWinMysteryGift WinWithNeedle(UISkin skin) =>
        Result<ScreenLevelWinMysteryGift>(skin, NeedleSheetTop, screen =>
        [
            Victory(skin, screen),
            Caption(skin, screen, ""),
            KeyPrize(skin, screen).Hidden(),
            NeedleChoice(skin, screen, screen.needle = screen.Node.Add<NeedleOffer>()),
        ]);

    public static ScreenLevelLoseMysteryGift LoseWithNeedle(UISkin skin) =>
        Result<ScreenLevelLoseMysteryGift>(skin, NeedleSheetTop, screen =>
        [
            Defeat(skin, screen),
            Caption(skin, screen, ""),
            NeedleChoice(skin, screen, screen.needle = screen.Node.Add<NeedleOffer>()),
        ]);

    private static float WinSheetTop(UISkin skin) => skin == UISkin.Orlet ? CaptionSheetTop : ChipsSheetTop;

    // A result forced outside a match finds no stage behind it, and brings a backdrop of its own.
    private static T Result<T>(UISkin skin, float sheetTop, Func<T, IEnumerable<Node?>> content)
        where T : ResultScreen, new()
    {
        Image backdrop = Backdrop(skin["backdrop"]);
        Image sheet = Picture(skin["sheet"]).Sized(Screen.Width - 2 * SheetMargin, Screen.Height / 2 + sheetTop)
            .At(Anchor.Bottom);
        return Page<T>(screen =>
        [
            backdrop,
            sheet,
            screen.mainPanel = Layer(content(screen)),
            screen.btnX2 = AdButton(skin, screen.goldAddTextX2 = Text(skin.Type.Ribbon)).AsOffer(),
            screen.btnNoThank = Refusal(skin),
        ]).Also(screen => (screen.keyEnable, screen.keyDisable) = (HeldKey, NoKey)).FadingIn()
            .Also(screen => screen.Node.Add(new ResultStage
            {
                backdrop = backdrop.Node,
                cup = screen is ScreenLevelWin win ? win.starPanel : ((ScreenLevelLose)(ResultScreen)screen).losePanel,
                floor = (sheetTop + FeetAboveSheet) / ResultStage.PixelsPerUnit,
            }));
    }

    private static Node Victory(UISkin skin, ScreenLevelWin screen) => Layer(
        screen.starPanel = Group(
            screen.stareff = Icon("rays", 600).Tinted(skin.Ink.Gold),
            screen.cup = Icon("trophy", CupSize).Holding(Sparkles(skin, CupSize, CupSize, rate: 5))
                .PoppingIn(StarBurst(skin, reach: 380))).At(-CupX, CupY),
        Banner(skin, screen, "ribbon", "YOU WIN!"));

    // The game fades the cup in only in one skin; in the others it is there from the start.
    private static Node Defeat(UISkin skin, ScreenLevelLose screen) => Layer(
        screen.losePanel = Group(
            screen.orletCupLose = Icon("trophy-lose", CupSize).Faded(skin == UISkin.Orlet ? 0 : 1).PoppingIn())
            .At(CupX, CupY),
        Banner(skin, screen, "ribbon-lose", "YOU LOSE"));

    private static Image Banner(UISkin skin, ResultScreen screen, string picture, string title) => screen.banner =
        Ribbon(skin, screen.bannerTitle = Text(skin.Type.Verdict, title), picture)
            .At(0, 715).PoppingIn();

    private static Label Caption(UISkin skin, ResultScreen screen, string text) =>
        screen.rewardTxt = Text(skin.Type.Title, text).At(0, CaptionY);

    // The key's place is kept from the start, unless the game has done away with keys.
    private static Node Prizes(UISkin skin, ScreenLevelWin screen)
    {
        Node keyPlace = Group(KeyPrize(skin, screen)).Sized(PrizeWidth, 0);
        return Row(skin.Gap.Wide, GoldPrize(skin, screen), keyPlace)
            .With(new ShownWith { leader = screen.keyAddText, follower = keyPlace });
    }

    private static Node GoldPrize(UISkin skin, ResultScreen screen) =>
        screen.coinObj = Prize(skin, screen.goldIcon = Icon("coin", 112), out screen.goldAddText);

    private static Node KeyPrize(UISkin skin, ScreenLevelWin screen) =>
        screen.keyObj = Prize(skin, screen.keyIcon = Icon("key", 112), out screen.keyAddText);

    private static Node Prize(UISkin skin, Node icon, out Label amount) => Picture(skin["card"]).Sized(PrizeWidth, 144)
        .Holding(icon.At(-98, 2), amount = Text(skin.Type.Title).Filling(new Edges(136, 0, 24, 0)))
        .PoppingIn();

    private static Node TopBar(UISkin skin, ResultScreen screen)
    {
        screen.topPanel = Layer(TopKeys(skin, screen.listKeys), TopGold(skin, out screen.goldText, out Image coin));
        screen.goldIconTop = coin;
        return screen.topPanel;
    }

    // No key is at stake here, and the coins of either choice need their counter in view.
    private static Node NeedleChoice(UISkin skin, ResultScreen screen, NeedleOffer needle) => Layer(
        Dial.Build(skin, needle).At(0, DialY).Scaled(DialScale),
        GoldPrize(skin, screen).At(0, NeedlePrizeY),
        screen.topPanel = Layer(TopKeys(skin, screen.listKeys)).Hidden(),
        LiveGold(skin, out screen.goldText, out Image coin).Also(_ => screen.goldIconTop = coin));
}
