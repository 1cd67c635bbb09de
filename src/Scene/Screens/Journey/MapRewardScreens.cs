/*
 * Builds the reward screens on one shared frame. Gold, Item and City each pass Reward a function
 * that takes the new screen, stores the nodes that change in its fields and returns the contents
 * of a column. Reward sets that column over a veil and adds the COLLECT button below it, so a new
 * kind of reward needs only a body.
 */
using static Vesk.Scene.JourneyWidgets;

namespace Vesk.Scene;

/// <summary>The screens that hand over a milestone's gold or item, and a new city.</summary>
public static class MapRewardScreens
{
    private const float VeilAlpha = 0.94f;

    public static ScreenGoldReward Gold(UISkin skin) => Reward<ScreenGoldReward>(skin, screen =>
    [
        Spotlight(skin, Icon("coin-bag", 420)),
        Amount(skin, skin.Type.Hero, out screen.textNumberGold),
    ]);

    /// <summary>
    /// The gift line and the refund column are both built here, one above the other. The layout
    /// does not choose between them; it only hands both to the screen.
    /// </summary>
    public static ScreenItemReward Item(UISkin skin) => Reward<ScreenItemReward>(skin, screen =>
    [
        Spotlight(skin, Picture(skin["cell"]).Sized(400).Holding(screen.itemIcon = Picture(null).Filling(36))),
        screen.giftObj = Text(skin.Type.Headline, "Yours to keep!").Node,
        screen.refundObj = Column(
            skin.Gap.Tight,
            Text(skin.Type.Caption, "Already yours, so here is its price"),
            Amount(skin, skin.Type.Hero, out screen.textRefund)).Node,
    ]);

    /// <summary>The more items a layout has room for, the smaller its picture.</summary>
    public static ScreenCityUnlocked City(UISkin skin, float pictureWidth, int columns) =>
        Reward<ScreenCityUnlocked>(skin, screen => CityBody(skin, screen, pictureWidth, columns));

    /// <summary>
    /// The picture's width sets the size of the group: 600 gives 600 by 760, and 370 gives 370 by
    /// 484. The factor 1.2 repeats JourneyWidgets.PostcardAspect, which is private there, so the
    /// two must change together. The postcard's border makes it 32 units wider than the group.
    /// </summary>
    private static Node?[] CityBody(UISkin skin, ScreenCityUnlocked screen, float pictureWidth, int columns) =>
    [
        Group(
            Rays(skin, 1080),
            Postcard(skin, pictureWidth, screen.cityImage = CityPictures()).With(new PopIn()),
            Sparkles(skin, 900, pictureWidth * 1.3f, rate: 14),
            Text(skin.Type.Headline, "Welcome to").At(Anchor.Top, 0, 210),
            Ribbon(skin, screen.textCityName = Text(skin.Type.Placard)).At(Anchor.Top, 0, 120))
            .Sized(pictureWidth, pictureWidth * 1.2f + 40),
        Amount(skin, skin.Type.Prize, out screen.textNumberGold),
        screen.textNumberItems = Text(skin.Type.Tally),
        TileShelf(skin, columns, rows: 3, out screen.content),
        screen.templateItem = ItemTile(skin),
    ];

    /// <summary>A column and its button over the darkened menu. It stands low, as titles hang above it.</summary>
    private static T Reward<T>(UISkin skin, Func<T, IEnumerable<Node?>> body)
        where T : ScreenReward, new() => Overlay<T>(screen =>
        [
            Veil(skin).Faded(VeilAlpha),
            Column(skin.Gap.Normal, body(screen)).At(0, -50).Holding(
                Group(screen.btnOK = PushButton(skin.Primary, "COLLECT").At(Anchor.Bottom)).Sized(0, 150)),
        ]).Lifted(Depth.Popups).FadingIn(andOut: true);

    private static Node Spotlight(UISkin skin, Image prize) => Group(
        Rays(skin, 1000),
        Icon("glow", 760),
        prize.With(new PopIn()),
        Sparkles(skin, 760, 600, rate: 12),
        Ribbon(skin, Text(skin.Type.Ribbon, "MILESTONE!")).At(Anchor.Top, 0, 150)).Sized(600);

    /// <summary>
    /// The coin scales with the text, so a style of size 100 gets a coin of 115. The label starts
    /// without text and goes back to the caller to be filled.
    /// </summary>
    private static StackLayout Amount(UISkin skin, TextStyle style, out Label amount) =>
        Row(skin.Gap.Normal, Icon("coin", style.Size * 1.15f), amount = Text(style));
}
