namespace Vesk.Scene;

/// <summary>The offer for an item, placed so as to leave both the try-on and its list in view.</summary>
public static class BuyPanel
{
    private const float SheetHeight = 362;
    private const float OfferHeight = 126;

    /// <summary>From a button's middle to that of its terms, as the game places the rent's.</summary>
    private const float TermsDrop = 90;

    public static MenuBuyItem Build(UISkin skin, DressUpLayout layout) => Overlay<MenuBuyItem>(menu =>
    [
        menu.btnBlock = Tappable(Layer()),
        (layout.HasTabsBelow ? Sheet(skin, menu) : SideCard(skin, menu))
            .With(new Blocker()).Lifted(DressUpScreen.AboveLists),
    ]).FadingIn();

    /// <summary>Over the tabs along the bottom.</summary>
    private static Node Sheet(UISkin skin, MenuBuyItem menu) => Picture(skin["card"])
        .Sized(Screen.Width + 2 * Overhang, SheetHeight + Overhang).At(Anchor.Bottom, 0, -Overhang).Holding(
            Picture(skin["bar"]).Filling(),
            Group(
                menu.title = Text(skin.Type.Strong).At(0, 92),
                Row(skin.Gap.Wide, Purchase(skin, menu, width: 430), Rent(skin, menu, width: 430)))
                .CenteredOn(Anchor.Bottom, 0, Overhang + (BannerHeight + SheetHeight) / 2 - 6),
            menu.btnClose = RoundButton(skin, "close", 96).CenteredOn(Anchor.TopRight, -Overhang - 66, -4));

    /// <summary>Beside the model, above a list that lies along the bottom.</summary>
    private static Node SideCard(UISkin skin, MenuBuyItem menu) => Column(
        skin.Gap.Tight,
        menu.title = Paragraph(skin.Type.Detail, 300),
        Column(78, Purchase(skin, menu, width: 328), Rent(skin, menu, width: 328)))
        .OnSurface(skin["card"], new Edges(Overhang + 10, 72, 16, 76)).At(Anchor.BottomLeft, -Overhang, 530).Holding(
            menu.btnClose = RoundButton(skin, "close", 96).CenteredOn(Anchor.TopLeft, Overhang + 78, 18).Floating());

    private static Button Purchase(UISkin skin, MenuBuyItem menu, float width) =>
        menu.btnBuyItem = PushButton(skin.Gold, Icon("coin", 66), menu.textCoin = Text(skin.Gold.Caption))
            .Sized(width, OfferHeight).Holding(Terms(skin, width, "Keep forever").At(0, -TermsDrop));

    // The game puts the terms under the button, or over it when there is nothing to buy.
    private static Node Rent(UISkin skin, MenuBuyItem menu, float width) => Group(
        menu.btnWatchAdsGetItem = AdButton(skin, menu.textButtonWatchAds = Text(skin.Ad.Caption))
            .Sized(width, OfferHeight),
        menu.textDescriptionWatchAds = Terms(skin, width)).Sized(width, OfferHeight);

    private static Label Terms(UISkin skin, float width, string text = "") =>
        Text(skin.Type.Note.In(skin.Ink.Text), text).Sized(width, 48);
}
