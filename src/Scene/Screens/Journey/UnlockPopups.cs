/*
 * Builds three popups that share a pattern: a heading, a scrolling grid, a hidden template tile
 * and a closing button. The grid starts empty, and its node and the template are stored in the
 * popup's fields, from which the tiles are to be made. Items and FreeItems use the common item
 * tile, while Categories has a tile of its own, and a list that pairs each item type with its
 * icon.
 */
using static Vesk.Scene.JourneyWidgets;

namespace Vesk.Scene;

/// <summary>The popups that list what a rank has opened and what is free today.</summary>
public static class UnlockPopups
{
    /// <summary>The game shows category tiles at this scale, so their faces are built larger by as much.</summary>
    private const float CategoryScale = 0.7f;

    /// <summary>
    /// The category list is filled after the popup is built, with one entry for each type in
    /// ItemTypeName.All, in that order.
    /// </summary>
    public static ScreenRankUp Categories(UISkin skin) => Popup<ScreenRankUp>(skin, "LEVEL UP!", popup =>
    [
        Column(
            0,
            Group(
                Rays(skin, 520),
                Icon("rank-badge", 300).Holding(popup.textLevel = Text(skin.Type.Badge).At(0, -12)),
                Sparkles(skin, 620, 300)).Sized(PopupInnerWidth, 320),
            popup.textRank = Text(skin.Type.Rank.In(skin.Ink.Accent))),
        Column(
            skin.Gap.Normal,
            Text(skin.Type.Strong, "New in your wardrobe"),
            popup.scroller = Scroller(Axis.Horizontal, popup.content = Grid(3, skin.Gap.Tight).Node)
                .With(new ScrollerFitter { MaxSize = new Vector2(PopupInnerWidth) })),
        popup.templateItem = CategoryTile(skin),
        CloseButton(skin, popup, "LOVELY!"),
    ]).Also(popup => popup.categoryItemsList = [.. ItemTypeName.All.Select(Category)]);

    /// <summary>
    /// With 4.5 rows as the limit, a list that overflows shows half a row at the lower edge. A
    /// shorter list makes the shelf shrink to fit it.
    /// </summary>
    public static ScreenRankUpItem Items(UISkin skin) => Popup<ScreenRankUpItem>(skin, "UNLOCKED!", popup =>
    [
        Text(skin.Type.Strong, "Look for these in your next match"),
        TileShelf(skin, columns: 4, rows: 4.5f, out popup.content),
        popup.templateItem = ItemTile(skin),
        CloseButton(skin, popup, "LOVELY!"),
    ]);

    public static ScreenFreeItemRotation FreeItems(UISkin skin) =>
        Popup<ScreenFreeItemRotation>(skin, "FREE TODAY", popup =>
        [
            Group(Rays(skin, 460), Icon("gift-open", 300), Sparkles(skin, 620, 260)).Sized(PopupInnerWidth, 270),
            Paragraph(skin.Type.Body, PopupInnerWidth, "Wear these for free all day.\nNew picks arrive tomorrow!"),
            TileShelf(skin, columns: 4, rows: 2, out popup.content),
            popup.templateItem = ItemTile(skin).Holding(Icon("free", 60).At(Anchor.TopRight, -2, -2)),
            CloseButton(skin, popup, "THANKS!"),
        ]);

    /// <summary>
    /// The entry keeps the type itself as its name, but the icon is found by the slot name that
    /// ModelBuilder gives for that type.
    /// </summary>
    private static CategoryItem Category(string type) =>
        new() { categoryItemName = type, spriteItem = Art.Icon("type-" + ModelBuilder.SlotName(type)) };

    /// <summary>
    /// The face is enlarged by 1 / 0.7, to about 343 by 363, and comes back to 240 by 254 once the
    /// tile is shown at 0.7. The tile itself keeps the size of 240 by 254, so a change of
    /// CategoryScale alters only the face.
    /// </summary>
    private static RankupCategoryItem CategoryTile(UISkin skin) => Make<RankupCategoryItem>(tile =>
    [
        Group(
            Picture(skin["cell"]).Sized(200).At(Anchor.Top).Holding(tile.icon = Picture(null).Sized(156)),
            tile.textName = Text(skin.Type.Detail).Sized(236, 50).At(Anchor.Bottom))
            .Sized(240, 254).Scaled(1 / CategoryScale),
    ]).Sized(240, 254).Hidden();

    /// <summary>
    /// The click is wired straight to the popup's OnHideClick, so no field of the popup has to hold
    /// this button.
    /// </summary>
    private static Button CloseButton(UISkin skin, BasePopup popup, string caption) =>
        PushButton(skin.Primary, caption).Named("btnOK").Also(button => button.Clicked += popup.OnHideClick);
}
