/*
 * Lays out the chest screen from back to front: backdrop, rays, gold counter, board, best prize,
 * then the layers with keys and buttons. While the tree is built, each widget that changes later
 * is stored in a field of the screen or of its ChestItem. A win comes back through the ChestWon
 * event, which Board connects to Celebrate, and Celebrate chooses between plain stars and the full
 * flourish.
 */
using static Vesk.Scene.RewardWidgets;

namespace Vesk.Scene;

/// <summary>The board of chests under its best prize.</summary>
public static class ChestScreen
{
    private const int Columns = 3;
    private const float CellWidth = 256;
    private const float CellHeight = 236;
    private const float CellRadius = 34;
    /// <summary>
    /// The rays and the medallion are both placed 78 above this, at 544 + 78 = 622, so the rays
    /// spread from the medallion's centre. Change both offsets together.
    /// </summary>
    private const float PrizeY = 544;

    public static ScreenOpenChest Build(UISkin skin) => Page<ScreenOpenChest>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Rays(skin, 820).At(0, PrizeY + 78),
        TopGold(skin, out screen.goldText, out _),
        Board(skin, screen).At(0, -85),
        BestPrize(skin, screen).At(0, PrizeY),
        screen.tapToOpenBot = Layer(
            KeyRow(skin, screen.listKeys, 116).At(0, -630),
            Text(skin.Type.Title, "Tap a chest to open it").At(0, -775).With(new Throb())),
        screen.keyTop = Layer(
            TopKeys(skin, screen.listTopKeys),
            screen.btnX3 = AdButton(skin, Text(skin.Type.Ribbon, $"Get {PlayerSecret.MaxKeys}"), Icon("key", 88))
                .AsOffer()),
        screen.noThankBot = Layer(screen.btnNoThank = Refusal(skin)),

        // Clear of the refusal, so that a double tap on that does not skip the reveal.
        screen.btnNext = PushButton(skin.Primary, Text(skin.Type.Ribbon, "Next")).AsOffer(),
    ]).Also(screen => (screen.keyEnable, screen.keyDisable) = (HeldKey, NoKey)).FadingIn();

    /// <summary>
    /// The item's picture and the coins with their amount overlap in the medallion. Both are built
    /// here, the picture without a sprite and the amount without text.
    /// </summary>
    private static Node BestPrize(UISkin skin, ScreenOpenChest screen) => Group(
        Medallion(
            skin,
            380,
            screen.specialImg = Picture(null).Sized(250).At(0, 14),
            screen.bestrewardCoin = Group(
                Icon("coin-pile", 210).At(0, 26),
                screen.bestrewardTxt = Text(skin.Type.Headline).At(0, -56))).At(0, 78),
        Ribbon(skin, Text(skin.Type.Ribbon, "BEST PRIZE")).At(0, -150));

    /// <summary>
    /// The chests are stored first and the grid is made from the stored list, so the order on the
    /// board is the order in listChests. The event is connected once for each screen built.
    /// </summary>
    private static GridLayout Board(UISkin skin, ScreenOpenChest screen)
    {
        screen.listChests = [.. Enumerable.Range(0, Columns * Columns).Select(index => Chest(skin, index))];
        screen.ChestWon += Celebrate;
        return Grid(Columns, 16, screen.listChests.Select(chest => chest.Node))
            .OnSurface(skin["panel"], new Edges(64, 90, 64, 64));
    }

    /// <summary>
    /// The highlight is hidden at first and lies behind the closed chest. The amount's text fills
    /// the pill less 50 on the left and 20 on the right, which leaves 170 - 70 = 100 clear of most
    /// of the coin. The stars reach 300, further than the cell is wide, and are lifted so that
    /// neighbouring chests do not cover them.
    /// </summary>
    private static ChestItem Chest(UISkin skin, int index) => Make<ChestItem>(chest =>
    [
        Picture(skin["well"]).Filling(),
        chest.chestSpecialHighLight = Fill(skin.Ink.Gold, CellRadius).Filling()
            .Holding(Icon("rays", CellHeight), Glow(skin.Ink.Light, CellHeight)).Hidden(),
        chest.btnChest = Tappable(Layer())
            .Holding(Icon("chest-closed", 230).At(0, 8).With(new Wiggle { delay = index * 0.12f })),
        chest.chestCoin = Layer(
            Icon("chest-open", 180).At(0, 26),
            Picture(skin["pill"]).Sized(170, 72).At(10, -74).Holding(
                chest.goldInChestText = Text(skin.Type.Number).Filling(new Edges(50, 0, 20, 0)),
                Icon("coin", 76).CenteredOn(Anchor.Left, 16, 0)),
            chest.chestShadow = Missed(skin)).PoppingIn(),
        chest.chestSpecial = Layer(
            Glow(skin.Ink.Light, CellHeight),
            chest.chestSpecialImage = Picture(null).Sized(190),
            Picture(skin["cell-selected"]).Filling(-4),
            chest.chestSpecialShadow = Missed(skin),
            Icon("crown", 96).CenteredOn(Anchor.TopLeft, 26, -14).Rotated(22)).PoppingIn(),
        StarBurst(skin, reach: 300).Lifted(Depth.Screens + 1),
    ]).Sized(CellWidth, CellHeight);

    /// <summary>
    /// Its place among the children decides what it dims: everything in the coin layer, but not the
    /// crown, which is added after it.
    /// </summary>
    private static ColorFill Missed(UISkin skin) => Fill(skin.Ink.Dim, CellRadius).Faded(0.38f).Filling();

    private static void Celebrate(ChestItem chest)
    {
        ParticleEmitter stars = chest.Node.GetBelow<ParticleEmitter>()!;
        if (chest.IsSpecial)
        {
            // Besides the stars, this makes the chest swell and throws confetti, which a plain win
            // does not get.
            Flourish.Celebrate(chest, stars);
        }
        else
        {
            stars.Play();
        }
    }
}
