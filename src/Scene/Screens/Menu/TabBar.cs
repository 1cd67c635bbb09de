namespace Vesk.Scene;

/// <summary>The main menu's tabs. They stand on the banner's strip, and their faces run on behind it.</summary>
public static class TabBar
{
    /// <summary>From the screen's bottom edge.</summary>
    public const float Height = BannerHeight + TabHeight + 16;

    private const float TabHeight = 164;

    public static BottomTabs Build(UISkin skin, MenuFeatures features) => Make<BottomTabs>(bar =>
    [
        Picture(skin["well"]).Filling(new Edges(-TopBar.Overhang, 0, -TopBar.Overhang, -TopBar.Overhang)),
        Make<EvenRow>(
            bar.tabShop = Tab(skin, "nav-shop", "SHOP", $"Opens at\nlevel {BottomTabs.ShopLevel}"),
            bar.tabHome = Tab(skin, "nav-home", "HOME"),
            bar.tabLock = Tab(skin, "lock", "SOON", "Coming\nsoon!"),
            bar.tabDailyTask = features >= MenuFeatures.Tasks ? Tab(skin, "nav-tasks", "TASKS") : null,
            bar.tabWorldMap = features >= MenuFeatures.LiveModel ? Tab(skin, "nav-map", "MAP") : null)
            .Also(row => row.Spacing = skin.Gap.Tight)
            .Filling(new Edges(skin.Gap.Tight, 16, skin.Gap.Tight, BannerHeight)),
    ]).Sized(Screen.Width, Height).At(Anchor.Bottom);

    private static MainMenuTab Tab(UISkin skin, string icon, string title, string? hint = null) =>
        Make<MainMenuTab>(tab =>
        [
            tab.imageBg = Face(tab.spriteBgOff = skin["nav-off"]!, icon, 96, skin.Type.Small, title),
            tab.imageOn = Face(tab.spriteBgOn = skin["nav-on"]!, icon, 106, skin.Type.Button, title).Hidden(),
            tab.imageLock = Icon("lock", 64).At(52, 2).Hidden(),
            tab.notiSaleOff = Icon("sale", 64).At(66, 42).Hidden(),
            tab.noti = Icon("notice", 56).At(62, 44).Hidden(),
            tab.tooltip = hint is null ? null : Tooltip(skin, hint),
        ]).Sized(0, TabHeight).Also(tab => (tab.button = Tappable(tab)).PressedScale = 0.97f);

    private static Image Face(Sprite face, string icon, float iconSize, TextStyle style, string title) =>
        Picture(face).Filling(new Edges(0, 0, 0, -BannerHeight - 10)).Holding(
            Icon(icon, iconSize).CenteredOn(Anchor.Top, 0, -62),
            Text(style with { Size = 32 }, title).CenteredOn(Anchor.Top, 0, -134));

    // Lifted, because the shop lies over the menu right down to the tabs.
    private static CanvasGroup Tooltip(UISkin skin, string hint) => Bubble.Build(skin, Text(skin.Type.Strong, hint))
        .Sized(250, 140).CenteredOn(Anchor.Top, 0, 90).Lifted(Depth.Screens + 1);
}
