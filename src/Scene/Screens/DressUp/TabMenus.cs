/*
 * Builds the dress-up and makeup menus, whose tabs come from the two tables of types below.
 * DressUp and MakeUp store the tabs in the screen, aim the tutorial hands at some of them, and
 * pass the content to Menu, which lays it out as a row along the bottom or a column at the right.
 * Menu hands back its scroller through an out parameter, so the screen's scroll fields are set by
 * that call and can be read after it. The makeup menu starts hidden.
 */
namespace Vesk.Scene;

/// <summary>The two menus of category tabs.</summary>
public static class TabMenus
{
    /// <summary>
    /// Size of a tab's own node, to which taps and gaps refer. Its faces are larger by 11 at the
    /// sides and 6 above and below: 154 by 164.
    /// </summary>
    private const float TabWidth = 132;
    private const float TabHeight = 152;
    private const float BarThickness = 192;
    /// <summary>
    /// Faces reach 6 into this gap from above and from below, so 6 of the 18 stay visible between
    /// tabs in a column.
    /// </summary>
    private const float SideGap = 18;

    /// <summary>
    /// How far a tab's face reaches into the gap on either side; the game fixes the gap in one variant.
    /// </summary>
    private const float TabBulge = 11;

    /// <summary>The row's nominal width. The tutorial scrolls it that far, which centres the makeup tab.</summary>
    private const float TutorialScroll = 330;

    /// <summary>
    /// Type is a key: it names the tab's icon and its node, and Highlight finds tabs by it. Caption
    /// is just the text shown, so "accessories" can read "Extras". The order here is the order of
    /// the tabs.
    /// </summary>
    private static readonly (string Type, string Caption)[] s_DressUp =
    [
        ("hair", "Hair"), ("dress", "Dress"), ("top", "Top"), ("bottom", "Bottom"), ("shoes", "Shoes"),
        ("makeup", "Makeup"), ("bag", "Bag"), ("necklace", "Necklace"), ("earings", "Earrings"),
        ("accessories", "Extras"), ("glasses", "Glasses"),
    ];

    private static readonly (string Type, string Caption)[] s_MakeUp =
    [
        ("lipstick", "Lips"), ("eyeshadow", "Shadow"), ("eyes", "Eyes"), ("eyelash", "Lashes"), ("eyebrow", "Brows"),
    ];

    public static Node DressUp(UISkin skin, DressUpLayout layout, ScreenInGame screen)
    {
        List<ItemTypeButton> tabs = screen.listButtonTypeDressUp = Tabs(skin, layout, s_DressUp);
        screen.itemTutHair = Highlight(layout, tabs, "hair");
        screen.itemTutDress = Highlight(layout, tabs, "dress");
        screen.itemTutShoes = Highlight(layout, tabs, "shoes");
        screen.itemTutMakeup = Highlight(layout, tabs, "makeup");
        Node menu = Menu(skin, layout, [.. tabs], out screen.scrollDressUp);
        screen.contentScrollItemType = screen.scrollDressUp.Content;
        if (layout.HasTabsBelow)
        {
            // Replaces the screen's width that Menu gave the row. The tabs need far more than 330,
            // since eleven of 132 take 1452 before any gaps, so they are aligned to the left and
            // overflow to the right; centred, they would spill past both ends.
            screen.contentScrollItemType.Width = TutorialScroll;
            screen.contentScrollItemType.Get<StackLayout>()!.Alignment = Anchor.Left;
        }

        return menu;
    }

    /// <summary>
    /// The way back to the dress-up menu leads the content and scrolls with it, but stays out of
    /// listButtonTypeMakeUp. It must be built before the hand that points at it.
    /// </summary>
    public static Node MakeUp(UISkin skin, DressUpLayout layout, ScreenInGame screen)
    {
        List<ItemTypeButton> tabs = screen.listButtonTypeMakeUp = Tabs(skin, layout, s_MakeUp);
        screen.itemTutLipstick = Highlight(layout, tabs, "lipstick");
        screen.btnDressUp = DressUpButton(skin, layout);
        screen.itemTutDressUp = layout.PointAtTab(screen.btnDressUp);

        // A group of their own, since the game reorders the tabs among their siblings.
        StackLayout row = layout.HasTabsBelow ? Row(skin.Gap.Normal, [.. tabs]) : Column(SideGap, [.. tabs]);
        return Menu(skin, layout, [screen.btnDressUp, row], out screen.scrollMakeUp).Hidden();
    }

    private static Node Menu(UISkin skin, DressUpLayout layout, Node[] content, out ScrollView scroller)
    {
        if (layout.HasTabsBelow)
        {
            // The screen's edges cut the row, so hands and tips can rise out of it.
            StackLayout row = Row(skin.Gap.Margin, content).Padded(new Edges(20, 0));
            scroller = Scroller(Axis.Horizontal, row.Sized(Screen.Width, TabHeight)).Sized(Screen.Width, BarThickness);
            scroller.Node.Get<Clip>()!.Remove();
            // The bar starts below the screen's edge by Overhang, so its top comes out 192 above
            // the banner. The scroller begins 2 lower than the banner's top, and ends 2 short of
            // the bar's.
            return Layer(
                Picture(skin["bar"]).Sized(Screen.Width + 2 * Overhang, BarThickness + BannerHeight + Overhang)
                    .At(Anchor.Bottom, 0, -Overhang),
                scroller.At(Anchor.Bottom, 0, BannerHeight - 2));
        }

        StackLayout column = Column(SideGap, content).Padded(new Edges(0, 14)).Packed(Anchor.Top).Sized(0);
        scroller = Scroller(Axis.Vertical, column);
        // The scroller's own clip would cut off the lock tips, which open to the left of the tabs.
        // The group below clips instead: it reaches to the screen's left edge but ends with the
        // column at top and bottom, so tabs that scroll away are still cut.
        scroller.Node.Get<Clip>()!.Remove();
        // The column is 132 + 48 = 180 wide. For FashionShow it ends 586 + 72 = 658 above the
        // bottom, and the clip 8 further in, at 666.
        Edges room = layout.SideColumn(TabWidth + 48);
        return Layer(
            ListBacking.Behind(scroller, skin, room with { Right = -Overhang }),
            Group(scroller.Filling(new Edges(room.Left, 0, 0, 0)))
                .Filling(new Edges(0, room.Top + 8, 0, room.Bottom + 8)).With(new Clip()));
    }

    private static List<ItemTypeButton> Tabs(UISkin skin, DressUpLayout layout, (string Type, string Caption)[] tabs) =>
        [.. tabs.Select(tab => Tab(skin, layout, tab.Type, tab.Caption))];

    /// <summary>
    /// First throws when no tab has the type, so a key that is dropped from a table must also go
    /// from the calls here.
    /// </summary>
    private static ItemTutorial Highlight(DressUpLayout layout, List<ItemTypeButton> tabs, string type) =>
        layout.PointAtTab(tabs.First(tab => tab.ItemType == type));

    /// <summary>
    /// The three faces fill the same place, with the locked and the selected one hidden at first.
    /// Icon and lock follow them, so they stay in view whichever face is shown. The tab becomes
    /// tappable last, once its node has its size.
    /// </summary>
    private static ItemTypeButton Tab(
        UISkin skin, DressUpLayout layout, string type, string caption) => Make<ItemTypeButton>(tab =>
    [
        tab.bgNormal = TabFace(skin, "tab", skin.Ink.Text, caption),
        tab.bgLock = TabFace(skin, "tab-locked", skin.Ink.Muted, caption).Hidden(),
        tab.select = TabFace(skin, "tab-selected", skin.Ink.OnCell, caption, Plate(skin)).Hidden(),
        Icon("type-" + type, 100).At(0, 21),
        tab.iconLock = Icon("lock", 58).CenteredOn(Anchor.TopRight, -22, -24).Hidden(),
        tab.tipLock = LockTip(skin, layout, out tab.textTipLock),
    ]).Named("ItemType-" + type).Sized(TabWidth, TabHeight)
        .Also(tab => tab.button = Tappable(tab).Also(button => button.DimsWhenDisabled = false));

    /// <summary>
    /// The plate precedes the caption so as to lie beneath it; the normal and locked faces pass
    /// none.
    /// </summary>
    private static Image TabFace(UISkin skin, string face, Color ink, string caption, Node? plate = null) =>
        Picture(skin[face]).Filling(new Edges(-TabBulge, -6)).Holding(
            plate,
            Text(skin.Type.Tab.In(ink), caption)
                .Sized(TabWidth - 4, 44).At(Anchor.Bottom, 0, 13));

    private static Node Plate(UISkin skin) =>
        Fill(skin.Ink.Light, radius: 18).Sized(TabWidth, 36).At(Anchor.Bottom, 0, 16);

    /// <summary>
    /// Along the bottom, the bubble stands above its tab and KeepOnScreen may shift it sideways.
    /// The tail is its sibling and not its child, so it stays over the tab. In the column the
    /// bubble lies to the left, with the tail turned by 90 degrees towards the tab.
    /// </summary>
    private static Node LockTip(UISkin skin, DressUpLayout layout, out Label text)
    {
        Node bubble = Row(0, text = Text(skin.Type.Strong)).OnSurface(skin["tooltip"], new Edges(36, 28));
        Image tail = Picture(skin["tooltip-tail"]);
        Node tip = layout.HasTabsBelow
            ? Group(bubble.At(Anchor.Bottom, 0, 26).With(new KeepOnScreen()), tail.At(Anchor.Bottom)).At(Anchor.Top)
            : Group(bubble.At(Anchor.Right, -26), tail.At(-20, 0).Rotated(90)).At(Anchor.Left);
        return tip.Lifted(DressUpScreen.AboveLists).Hidden();
    }

    /// <summary>
    /// In the column the caption is dropped and the width is 132 + 22 = 154, the same as that of
    /// the tabs' faces.
    /// </summary>
    private static Button DressUpButton(UISkin skin, DressUpLayout layout) => layout.HasTabsBelow
        ? PushButton(skin.Secondary, Column(0,
                Glyph("hanger", 66, skin.Ink.Light),
                Text(skin.Type.StackedButton, "Dress up")))
            .Sized(256, TabHeight + 12)
        : PushButton(skin.Secondary, Glyph("hanger", 84, skin.Ink.Light)).Sized(TabWidth + 2 * TabBulge, TabWidth);
}
