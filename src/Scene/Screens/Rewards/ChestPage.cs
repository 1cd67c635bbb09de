/*
 * Builds the chest screen: a board of nine chests, the best prize above it, and the key and button
 * layers that belong to the different stages of play. The widgets are stored in the screen's
 * fields as they are made, and none of the bottom layers is hidden here. Board also connects the
 * screen's ChestWon event to Celebrate, which finds the star burst that Chest put below the
 * winning chest.
 */
using static Vesk.Scene.RewardWidgets;

namespace Vesk.Scene;

/// <summary>The board of chests under its best prize.</summary>
public static class ChestPage
{
    /// <summary>
    /// Also the number of rows, since Board makes Columns * Columns chests.
    /// </summary>
    private const int Columns = 3;
    private const float CellWidth = 256;
    private const float CellHeight = 236;
    private const float CellRadius = 34;
    private const float PrizeY = 560;

    public static ScreenOpenChest Build(UISkin skin) => Page<ScreenOpenChest>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Rays(skin, 820).At(0, PrizeY + 40),
        TopGold(skin, out screen.goldText, out _),
        Board(skin, screen).At(0, -85),
        BestPrize(skin, screen).At(0, PrizeY),
        screen.tapToOpenBot = Layer(
            KeyRow(skin, screen.listKeys, 124).At(0, -635),
            Text(skin.Type.Title, "Tap a chest to open it").At(0, -765).With(new Throb())),
        screen.keyTop = Layer(
            TopKeys(skin, screen.listTopKeys),
            screen.btnX3 = AdButton(skin, Text(skin.Type.Ribbon, $"Get {PlayerSecret.MaxKeys}"), Icon("key", 88)).AsOffer()),
        screen.noThankBot = Layer(screen.btnNoThank = Refusal(skin)),

        // Clear of the refusal, so that a double tap on that does not skip the reveal.
        screen.btnNext = PushButton(skin.Primary, Text(skin.Type.Ribbon, "Next")).AsOffer(),
    ]).Also(screen => (screen.keyEnable, screen.keyDisable) = (HeldKey, NoKey)).FadingIn();

    /// <summary>
    /// The item's picture and the pile of coins with its amount share the ring, and the picture
    /// starts empty. Only the inner group springs out; the ribbon is outside it and stays still.
    /// </summary>
    private static Node BestPrize(UISkin skin, ScreenOpenChest screen) => Group(
        Group(
            Fill(skin.Ink.Light, radius: 160).Sized(320),
            Glow(skin.Ink.Gold, 330),
            Picture(skin["ring"]).Sized(360),
            screen.specialImg = Picture(null).Sized(220).At(0, 14),
            screen.bestrewardCoin = Group(
                Icon("coin-pile", 210).At(0, 26),
                screen.bestrewardTxt = Text(skin.Type.Headline).At(0, -56)),
            Sparkles(skin, 420, 360, rate: 5)).At(0, 70).PoppingIn(),
        Ribbon(skin, Text(skin.Type.Ribbon, "BEST PRIZE")).At(0, -150));

    private static GridLayout Board(UISkin skin, ScreenOpenChest screen)
    {
        // The list is filled before the grid is made, so that the grid shows the very chests that
        // the screen holds. Passing the bare query to both would build each chest twice.
        screen.listChests = [.. Enumerable.Range(0, Columns * Columns).Select(index => Chest(skin, index))];
        screen.ChestWon += Celebrate;
        return Grid(Columns, 16, screen.listChests.Select(chest => chest.Node)).OnSurface(skin["panel"], new Edges(64, 90, 64, 64));
    }

    /// <summary>
    /// Closed chests shake in turn: the first starts at 0 and the last at 8 * 0.12 = 0.96 seconds
    /// of each 3 second round. Only the icon shakes, so the area that takes the tap stays still.
    /// The special layer's frame fills by -4 and so stands out 4 on each side, 264 by 244 in all.
    /// </summary>
    private static ChestItem Chest(UISkin skin, int index) => Make<ChestItem>(chest =>
    [
        Picture(skin["well"]).Filling(),
        chest.chestSpecialHighLight = Picture(skin["cell"]).Filling(-4).Holding(Glow(skin.Ink.Gold, CellHeight)).Hidden(),
        chest.btnChest = Tappable(Layer())
            .Holding(Icon("chest-closed", 230).At(0, 8).With(new Wiggle { delay = index * 0.12f })),
        chest.chestCoin = Layer(
            Icon("chest-open", 196).At(0, 20),
            Row(6, Icon("coin", 52), chest.goldInChestText = Text(skin.Type.Headline with { Size = 52 })).At(0, -76),
            chest.chestShadow = Missed(skin)).PoppingIn(),
        chest.chestSpecial = Layer(
            Picture(skin["cell"]).Filling(-4),
            Glow(skin.Ink.Gold, CellHeight),
            chest.chestSpecialImage = Picture(null).Sized(190),
            Picture(skin["cell-selected"]).Filling(-4),
            chest.chestSpecialShadow = Missed(skin),
            Icon("crown", 96).CenteredOn(Anchor.TopLeft, 26, -14).Rotated(22)).PoppingIn(),
        StarBurst(skin, reach: 300).Lifted(Depth.Screens + 1),
    ]).Sized(CellWidth, CellHeight);

    /// <summary>
    /// The shade covers the coins because it comes last in their layer. In the special layer the
    /// crown comes after it and stays bright.
    /// </summary>
    private static ColorFill Missed(UISkin skin) => Fill(skin.Ink.Dim, CellRadius).Faded(0.45f).Filling();

    /// <summary>
    /// IsSpecial must be set before ChestWon is raised. The stars are looked up by type, so a chest
    /// needs its emitter, and a second one inside it would make the lookup ambiguous.
    /// </summary>
    private static void Celebrate(ChestItem chest)
    {
        ParticleEmitter stars = chest.Node.GetBelow<ParticleEmitter>()!;
        if (chest.IsSpecial)
        {
            Flourish.Celebrate(chest, stars);
        }
        else
        {
            stars.Play();
        }
    }
}
