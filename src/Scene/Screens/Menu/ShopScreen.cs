/*
 * Builds the shop as an overlay that holds a column with a spacer, three sale panels and the free
 * gold. The sale panels differ only in heading and footer, and just the first is visible at the
 * start. SalePanel makes a new pair of offers for each of them, so a change to an offer in one
 * panel does not show in the others. The widgets are stored in the fields of the shop, the offers
 * and the free gold block while the tree is being built.
 */
namespace Vesk.Scene;

/// <summary>The gold shop. It lies between the menu's top bar and its tabs, which stay in use.</summary>
public static class ShopScreen
{
    private const float Width = 1010;

    /// <summary>
    /// The backdrop's negative edges cancel the insets that the overlay gets at the end, so the
    /// picture is laid out as if the bars were not there, and Clip cuts off what would reach under
    /// them. Both sets of edges must use the same heights.
    /// </summary>
    public static ScreenShopGold Build(UISkin skin) => Overlay<ScreenShopGold>(shop =>
    [
        Layer(Backdrop(skin["backdrop"]).Filling(new Edges(0, -TopBar.Height, 0, -TabBar.Height))).With(new Clip()),
        Column(
            skin.Gap.Normal,
            shop.topSpace = new Node().Add(new LayoutElement { MinSize = new Vector2(0, 30) }),
            shop.shopSalePanelDefault = SalePanel(skin, Text(skin.Type.Strong, "Two new offers every day")),
            shop.shopSalePanelCountDown = SalePanel(skin, NextOffers(skin, out shop.timeCountDownTopTxt)).Hidden(),
            shop.shopSalePanelRefreshButton = SalePanel(
                skin, NextOffers(skin, out shop.timeCountDownRefreshButtonTxt), RefreshButtons(skin, shop)).Hidden(),
            shop.freeGold = FreeGold(skin)),
    ]).Filling(new Edges(0, TopBar.Height, 0, TabBar.Height));

    /// <summary>
    /// The side padding leaves 1010 - 2 * 60 = 890. Two offers of 430 take 860 of that, so the gap
    /// between them has 30.
    /// </summary>
    private static StackLayout SalePanel(UISkin skin, Node heading, Node? footer = null) => Panel(
        skin,
        Text(skin.Type.Ribbon, "DAILY SALE"),
        heading,
        Row(skin.Gap.Normal, Offer(skin, 0), Offer(skin, 1)),
        footer).Wide(Width).Padded(new Edges(60, 112, 60, 60)).Also(panel => panel.Spacing = skin.Gap.Normal);

    private static Node NextOffers(UISkin skin, out Label time) => Countdown.Build(skin, "New offers in", out time);

    private static StackLayout RefreshButtons(UISkin skin, ScreenShopGold shop)
    {
        TextStyle caption = skin.Type.SmallButton;
        return Row(
            skin.Gap.Normal,
            shop.btnWatchAdsRefreshSaleItem = AdButton(skin, Text(caption, "REFRESH")).Sized(430, 120),
            shop.btnRefreshSaleItem = PushButton(
                skin.Secondary, Text(caption, "REFRESH"), shop.priceRefreshButtonTxt = Text(caption), Icon("coin", 52))
                .Sized(430, 120));
    }

    /// <summary>
    /// The names saleItem0 and saleItem1 recur in each sale panel, so a name alone does not
    /// identify an offer. BuyButton gives both buttons the same size and place, and the owned one
    /// cannot be tapped. The bubble starts at 156, just above the buttons, which end at 24 + 126 =
    /// 150.
    /// </summary>
    private static ShopItem Offer(UISkin skin, int index) => Make<ShopItem>(offer =>
    [
        offer.buttonPack = Tappable(Pack(skin, offer)).Also(pack => pack.PressedScale = 0.98f),
        offer.buttonBuy = BuyButton(skin, offer.textPriceSale = Text(skin.Primary.Caption)),
        offer.buttonBuyOff = BuyButton(skin, Icon("tick", 56), Text(skin.Primary.Caption, "OWNED"))
            .Also(button => button.Interactable = false),
        offer.notEnoughGold = Bubble.Build(skin, Text(skin.Type.Strong.In(skin.Ink.Bad), "Not enough gold"))
            .Sized(400, 104).At(Anchor.Bottom, 0, 156),
    ]).Sized(430, 630).Named($"saleItem{index}");

    /// <summary>
    /// The icon and the texts start empty. The thin tilted bar that crosses out the price is the
    /// price's child, so it moves and hides along with it.
    /// </summary>
    private static Image Pack(UISkin skin, ShopItem offer) => Picture(skin["card"]).Filling().Holding(
        Picture(skin["cell"]).Sized(382).At(Anchor.Top, 0, -24).Holding(
            offer.iconItem = Picture(null).Sized(250).Scaled(1.3f),
            offer.textItemRarity = Text(skin.Type.Small.In(skin.Ink.OnCell)).At(Anchor.TopRight, -24, -16),
            offer.textItemID = Text(skin.Type.Small.In(skin.Ink.OnCell)).Sized(340, 40).At(Anchor.Bottom, 0, 12)),
        Icon("sale", 112).CenteredOn(Anchor.TopLeft, 56, -56).Rotated(12),
        offer.textPrice = Text(skin.Type.Number.In(skin.Ink.Muted)).CenteredOn(Anchor.Bottom, 0, 186)
            .Holding(Fill(skin.Ink.Bad, 2).Sized(116, 4).Rotated(8)));

    private static Button BuyButton(UISkin skin, params IEnumerable<Node?> content) =>
        PushButton(skin.Primary, content).Sized(370, 126).At(Anchor.Bottom, 0, 24);

    /// <summary>
    /// Both buttons have the same size and place, so that the waiting time can stand where the
    /// offer was; the one with the time cannot be tapped.
    /// </summary>
    private static ShopFreeGold FreeGold(UISkin skin) => Make<ShopFreeGold>(block =>
    [
        Picture(skin["card"]).Filling(),
        Icon("coin-bag", 220).At(Anchor.Left, 24, 4),
        Column(
            0,
            Text(skin.Type.Strong, "FREE GOLD"),
            block.textGoldValue = Text(skin.Type.Amount.In(skin.Ink.Accent)))
            .Packed(Anchor.Left).At(Anchor.Left, 270, 0),
        block.buttonGet = AdButton(skin, Text(skin.Ad.Caption, "GET")).Sized(390, 130).At(Anchor.Right, -40, 0),
        block.buttonCooldown = PushButton(skin.Ad, block.textTimeWait = Text(skin.Type.Timer))
            .Sized(390, 130).At(Anchor.Right, -40, 0).Also(button => button.Interactable = false),
    ]).Sized(Width - 12, 250);
}
