namespace Vesk.Scene;

/// <summary>The offer for an item, on a sheet along the bottom that leaves the try-on in full view.</summary>
public static class BuyPanel
{
    private const float OfferWidth = 430;
    private const float Over = DressUpLayout.Overhang;

    public static MenuBuyItem Build(UISkin skin, DressUpLayout layout) => Overlay<MenuBuyItem>(menu =>
    [
        menu.btnBlock = Tappable(Layer()),
        Picture(skin["card"]).Sized(Screen.Width + 2 * Over, layout.BuyPanelHeight + Over).At(Anchor.Bottom, 0, -Over)
            .With(new Blocker()).Lifted(DressUpScreen.AboveLists).Holding(
                Picture(skin["bar"]).Filling(),
                Offers(skin, menu).CenteredOn(Anchor.Bottom, 0, Over + (BannerHeight + layout.BuyPanelHeight) / 2 - 6),
                menu.btnClose = RoundButton(skin, "close", 96).CenteredOn(Anchor.TopRight, -Over - 66, -4)),
    ]).FadingIn();

    // The game puts the rent's terms under the ad button, or in the title's place when there is nothing to buy.
    private static Node Offers(UISkin skin, MenuBuyItem menu) => Group(
        menu.title = Text(skin.Type.Strong).At(0, 92),
        Row(skin.Gap.Wide,
            menu.btnBuyItem = PushButton(skin.Gold, Icon("coin", 66), menu.textCoin = Text(skin.Gold.Caption))
                .Sized(OfferWidth, 126)
                .Holding(Text(Terms(skin), "Keep forever").At(0, -90)),
            Group(
                menu.btnWatchAdsGetItem = AdButton(skin, menu.textButtonWatchAds = Text(skin.Ad.Caption))
                    .Sized(OfferWidth, 126),
                menu.textDescriptionWatchAds = Text(Terms(skin))).Sized(OfferWidth, 126)));

    private static TextStyle Terms(UISkin skin) => skin.Type.Note.In(skin.Ink.Text);
}
