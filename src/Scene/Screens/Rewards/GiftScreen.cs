/*
 * Builds the mystery gift screen, where the gift's coloured picture is the single source of
 * progress. Gift stacks that picture over two silhouettes, and Progress hands it to GiftProgress,
 * which copies its fill to the bar on every late update. When the screen raises Opened, the
 * medallion celebrates and the box beside the bar changes to an open one.
 */
using static Vesk.Scene.RewardWidgets;

namespace Vesk.Scene;

/// <summary>
/// The mystery gift: its silhouette takes on colour from the bottom up, in step with the bar below it.
/// </summary>
public static class GiftScreen
{
    private const float GiftY = 200;

    /// <summary>An item's icon turns soft when it is shown much larger.</summary>
    private const float GiftSize = 360;

    /// <summary>
    /// Gift must stay ahead of Progress in this list: the entries are built in order, and Progress
    /// reads the mysteryGift that Gift assigns. The guard keeps the losing button off for half a
    /// second each time it appears.
    /// </summary>
    public static ScreenMysteryGift Build(UISkin skin) => Page<ScreenMysteryGift>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Rays(skin, 960).At(0, GiftY),
        LiveGold(skin, out _, out _),
        Ribbon(skin, Text(skin.Type.Ribbon, "MYSTERY GIFT")).At(0, 700),
        Gift(skin, screen).At(0, GiftY),
        Progress(skin, screen).At(0, -365),
        screen.accelerateButton = AdButton(skin, screen.accelerateTxt = Text(skin.Type.Button)).AsOffer(),
        screen.openGiftButton = AdButton(skin, Text(skin.Type.Ribbon, "Open gift")).AsOffer(),
        screen.noThanksButton = Refusal(skin),
        screen.loseGiftButton = Refusal(skin, "Lose it").With(new DoubleTapGuard()),
    ]).Also(screen => (screen.boxGift, screen.goldGift) = (Art.Icon("gift")!, Art.Icon("coin-pile")!)).FadingIn();

    /// <summary>
    /// The light silhouette is 12 larger than the others, so it shows as a rim 6 wide. The coloured
    /// picture lies on top and fills vertically, covering the dark one as it grows.
    /// </summary>
    private static Node Gift(UISkin skin, ScreenMysteryGift screen)
    {
        ParticleEmitter stars = StarBurst(skin, reach: 620)
            .Also(burst => (burst.BurstCount, burst.SizeMultiplier) = (60, 1.5f));
        Node medallion = Medallion(
            skin,
            580,
            stars,
            screen.mysteryGift = Make<MysteryGift>(gift =>
            [
                gift.outlineImg = Silhouette(skin.Ink.Light, GiftSize + 12),
                gift.blackImg = Silhouette(skin.Ink.OnCell, GiftSize),
                gift.colorImg = Picture(null).Sized(GiftSize).Also(colours => colours.FillAxis = Axis.Vertical),
            ]));
        screen.Opened += () => Flourish.Celebrate(medallion, stars);
        return medallion;
    }

    private static Image Silhouette(Color color, float size) =>
        Picture(null).Sized(size).Tinted(color).Also(image => image.IsSilhouette = true);

    private static Node Progress(UISkin skin, ScreenMysteryGift screen) => Make<GiftProgress>(progress =>
    [
        Picture(skin["card"]).Sized(900, 230),
        ProgressBar(skin, 620, 76, out progress.bar).At(-95, 34)
            .Holding(screen.percentTxt = Text(skin.Type.Gauge)),
        progress.hint = Text(skin.Type.Strong).At(-95, -52),
        progress.box = Icon("gift", 200).At(332, 6).Holding(progress.stars = StarBurst(skin)),
    ]).Also(progress =>
    {
        // Set only after the content is built, and needed before the first late update, which
        // reads the fill from it.
        progress.colours = screen.mysteryGift.colorImg;
        screen.Opened += progress.ShowOpened;
    });
}
