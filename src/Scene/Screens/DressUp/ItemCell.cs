/*
 * Builds the cell that ItemLists uses as its single template and, twice over, as its pair. The
 * plain and the rarity badges are built as two separate layers, each with its own coin and rent
 * tag, and everything is stored in the ItemCellView for the game to switch. Children are listed
 * from back to front: the unlocked backgrounds lie under the item's picture, while the veil and
 * then the lock come last, over the other badges.
 */
namespace Vesk.Scene;

/// <summary>The cell of one item, with every badge that it can show.</summary>
public static class ItemCell
{
    /// <summary>
    /// Side of the square cell. The rent tag and the item's number take 20 less, 154, which leaves
    /// 10 free at either end.
    /// </summary>
    private const float Side = 174;
    /// <summary>
    /// The size unless a Sized after Badge replaces it, as for the free banner, the tick and the
    /// lock.
    /// </summary>
    private const float BadgeSize = 50;

    public static ItemCellView Build(UISkin skin) => Make<ItemCellView>(cell =>
    [
        cell.button = Tappable(Picture(skin["cell"]).Sized(Side))
            .Also(button => button.DimsWhenDisabled = false).Holding(
            cell.bgUnlock = Picture(skin["cell-rented"]).Filling(),
            cell.bgUnlock2 = Icon("glow", Side),
            cell.bonusEffect = Sparkles(skin, 130, 130, rate: 4).Hidden(),
            cell.imageIcon = Picture(null).Scaled(1.1f),
            cell.imageOutline = Picture(skin["cell-selected"]).Filling(-2),
            cell.normalView = PlainBadges(skin, cell),
            cell.rarityView = RarityBadges(skin, cell),
            cell.iconFreeBanner = Badge("free", Anchor.BottomRight).Sized(66),
            cell.outline = Badge("tick", Anchor.TopRight).Sized(46),
            Column(-4,
                Column(-9, cell.stars = [.. ItemRarity.All.Select(_ => Icon("star", 36).Node)]),
                cell.requirements = Column(-6, ListItemRequirement.ItemRequirement.Names.Select(Need)))
                .At(Anchor.TopLeft, 7, -12),
            Group(cell.bonusArrow = Icon("bonus-arrow", 56).At(0, -9).Hidden()).CenteredOn(Anchor.Right, -30, 14),
            Caption(skin, out cell.textItemID).Sized(Side - 20, 26).At(0, -30),
            Caption(skin, out cell.textItemScore).Sized(52, 32).CenteredOn(Anchor.BottomLeft, 40, 27),
            cell.blurLock = Picture(skin["cell"]).Filling().Tinted(skin.Ink.Dim.WithAlpha(0.42f))
                .Also(veil => veil.IsSilhouette = true),
            cell.iconLock = Badge("lock", Anchor.BottomRight).Sized(60)),
    ]).Also(cell => cell.spriteTakeOff = Art.Icon("take-off")!);

    private static Node PlainBadges(UISkin skin, ItemCellView cell) => Layer(
        cell.iconCoin = Badge("coin", Anchor.BottomRight),
        cell.iconAds = Badge("ad", Anchor.BottomRight),
        cell.iconUnlock = RentTag(skin, out cell.textTimeUnlock).At(Anchor.Bottom, 0, 6));

    private static Node RarityBadges(UISkin skin, ItemCellView cell) => Layer(
        cell.iconCoin2 = Badge("coin", Anchor.BottomRight),
        cell.iconUnlock2 = RentTag(skin, out cell.textTimeUnlock2).At(Anchor.Bottom, 0, 6));

    /// <summary>
    /// Moves the badge's middle 30 inwards from a corner on the right. BottomRight has Y 0 and so
    /// goes up by 30; TopRight goes down by 30. The X offset is -30 in both cases, so a left corner
    /// would push the badge outwards.
    /// </summary>
    private static Image Badge(string icon, Vector2 corner) =>
        Icon(icon, BadgeSize).CenteredOn(corner, -30, corner.Y == 0 ? 30 : -30);

    private static Node Need(string requirement) => Icon("need-" + requirement, 40).Named(requirement);

    /// <summary>
    /// The left inset of 42 equals the icon's width, so the time starts beside the icon and not
    /// under it.
    /// </summary>
    private static Image RentTag(UISkin skin, out Label text) => Plate(skin).Sized(Side - 20, 42).Holding(
        Icon("rent", 42).At(Anchor.Left, -2),
        text = Text(skin.Type.Small.In(skin.Ink.Light)).Filling(new Edges(42, 0, 8, 0)));

    private static Image Caption(UISkin skin, out Label text) =>
        Plate(skin).Holding(text = Text(skin.Type.Small.In(skin.Ink.Light)).Filling(new Edges(6, 0)));

    private static Image Plate(UISkin skin) => Picture(Art.Icon("rounded")).Tinted(skin.Ink.OnCell.WithAlpha(0.85f));
}
