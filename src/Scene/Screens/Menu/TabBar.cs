/*
 * Builds the main menu's bottom bar in three layers: a background, the row of tabs and the plinth.
 * Build picks one TabShape from the features, and Tabs hands it to each tab, so icons and titles
 * are arranged alike throughout. Each tab carries two faces, one for off and one for on, and
 * starts with the first in view. The plinth is added last, so that it lies over the part of the
 * faces that runs down behind the banner.
 */
namespace Vesk.Scene;

/// <summary>The main menu's tabs. They stand on the banner's strip, and their faces run on behind it.</summary>
public static class TabBar
{
    /// <summary>From the screen's bottom edge.</summary>
    public const float Height = BannerHeight + TabHeight + 16;

    /// <summary>
    /// Height adds 16 and BannerHeight to this, and Tabs insets its row by the same two amounts,
    /// which leaves the row exactly 164 tall. Change the 16 in both places or the tabs no longer
    /// fit.
    /// </summary>
    private const float TabHeight = 164;

    /// <summary>Three tabs have room for a title beside the icon; four have it underneath.</summary>
    private static readonly TabShape s_Wide = new(IconSize: 126, Icon: new(-84, -6), TitleSize: 42, Title: new(66, -8));
    private static readonly TabShape s_Narrow = new(IconSize: 100, Icon: new(0, 15), TitleSize: 32, Title: new(0, -54));

    public static BottomTabs Build(UISkin skin, MenuFeatures features) => Make<BottomTabs>(bar =>
    [
        Picture(skin["well"]).Filling(new Edges(-Overhang, 0, -Overhang, -Overhang)),
        Tabs(skin, bar, features, features >= MenuFeatures.LiveModel ? s_Narrow : s_Wide),
        Plinth(skin),
    ]).Sized(Screen.Width, Height).At(Anchor.Bottom);

    /// <summary>
    /// The features are compared by order, so the values of MenuFeatures must stay sorted. A tab
    /// that is not unlocked is never built and its field is null. The map tab and the narrow shape
    /// depend on the same test.
    /// </summary>
    private static EvenRow Tabs(UISkin skin, BottomTabs bar, MenuFeatures features, TabShape shape) => Make<EvenRow>(
        bar.tabShop = Tab(skin, shape, "nav-shop", "SHOP", $"Opens at\nlevel {BottomTabs.ShopLevel}"),
        bar.tabHome = Tab(skin, shape, "nav-home", "HOME"),
        bar.tabLock = Tab(skin, shape, "lock", "SOON", "Coming\nsoon!"),
        bar.tabDailyTask = features >= MenuFeatures.Tasks ? Tab(skin, shape, "nav-tasks", "TASKS") : null,
        bar.tabWorldMap = features >= MenuFeatures.LiveModel ? Tab(skin, shape, "nav-map", "MAP") : null)
        .Also(row => row.Spacing = skin.Gap.Tight)
        .Filling(new Edges(skin.Gap.Tight, 16, skin.Gap.Tight, BannerHeight));

    /// <summary>What the tabs stand on while there is no banner.</summary>
    private static Image Plinth(UISkin skin) => Picture(skin["card"])
        .Sized(Screen.Width + 2 * Overhang, BannerHeight + Overhang)
        .At(Anchor.Bottom, 0, -Overhang)
        .Holding(Picture(skin["logo"]).Sized(300, 84).At(Anchor.Top, 0, -10));

    /// <summary>
    /// The marks sit in a group at the icon's place, so they follow it when the shape changes: the
    /// notice lies at (-84 + 52, -6 + 38) = (-32, 32) in the wide shape and at (52, 53) in the
    /// narrow one. The button is made last, because it is put on the finished tab itself. Without a
    /// hint the tooltip is null.
    /// </summary>
    private static MainMenuTab Tab(UISkin skin, TabShape shape, string icon, string title, string? hint = null) =>
        Make<MainMenuTab>(tab =>
        [
            tab.imageBg = Face(tab.spriteBgOff = skin["nav-off"]!, shape, icon, skin.Type.Title, title),
            tab.imageOn = Face(tab.spriteBgOn = skin["nav-on"]!, shape, icon, skin.Type.Button, title).Hidden(),
            Group(
                tab.imageLock = Icon("lock", 64).At(42, -26).Hidden(),
                tab.notiSaleOff = Icon("sale", 64).At(54, 38).Hidden(),
                tab.noti = Icon("notice", 56).At(52, 38).Hidden()).At(shape.Icon.X, shape.Icon.Y),
            tab.tooltip = hint is null ? null : Tooltip(skin, hint),
        ]).Sized(0, TabHeight).Also(tab => (tab.button = Tappable(tab)).PressedScale = 0.97f);

    /// <summary>
    /// The face reaches BannerHeight + 10 below the tab, so its own middle lies too low for the
    /// icon and title. They are centred 164 / 2 = 82 below its top edge instead, which is the tab's
    /// middle.
    /// </summary>
    private static Image Face(Sprite face, TabShape shape, string icon, TextStyle style, string title) =>
        Picture(face).Filling(new Edges(0, 0, 0, -BannerHeight - 10)).Holding(Group(
            Icon(icon, shape.IconSize).At(shape.Icon.X, shape.Icon.Y),
            Text(style with { Size = shape.TitleSize }, title).At(shape.Title.X, shape.Title.Y))
            .CenteredOn(Anchor.Top, 0, -TabHeight / 2));

    // Lifted, because the shop lies over the menu right down to the tabs.
    private static CanvasGroup Tooltip(UISkin skin, string hint) => Bubble.Build(skin, Text(skin.Type.Strong, hint))
        .Sized(250, 140).CenteredOn(Anchor.Top, 0, 90).Lifted(Depth.Screens + 1);

    /// <summary>The places are measured from the tab's middle.</summary>
    private readonly record struct TabShape(float IconSize, Vector2 Icon, float TitleSize, Vector2 Title);
}
