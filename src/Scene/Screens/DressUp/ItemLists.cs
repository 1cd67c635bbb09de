/*
 * Builds the item lists of the dress-up screen and the hidden cells that they copy. Build picks
 * pitch and zoom for the layout and packs them with a template into a Lane, from which List
 * derives the bar's thickness, the scroller's size and the place of the tutorial hand. Lists of
 * one lane share a template, so a change to that cell shows in both.
 */
namespace Vesk.Scene;

/// <summary>The four list templates, each on a bar as thick as its cells need.</summary>
public static class ItemLists
{
    private const float PairedPitch = PairedItemsScrollView.CellPitch;
    /// <summary>
    /// Left free on both long sides of the cells, so a bar is 24 thicker than its zoomed lane.
    /// </summary>
    private const float Rim = 12;

    public static Node Build(UISkin skin, DressUpLayout layout, ScreenInGame screen)
    {
        bool isUpright = layout.HasTabsBelow;
        ItemCellView single = ItemCell.Build(skin).Scaled(isUpright ? 1 : 1.15f).Sized(PairedPitch).Hidden();
        // The offset is that of the second cell, and the first takes its opposite. Upright lists
        // thus read left to right; flat ones have the first cell above the second.
        ItemCellViewOrlet2 pair = Pair(skin, isUpright ? new(PairedPitch / 2, 0) : new(0, -PairedPitch / 2));
        var singles = new Lane(
            single, Across: isUpright ? PairedPitch : Variant.FashionShowCellPitch, Zoom: isUpright ? 1.3f : 1.2f);
        var pairs = new Lane(pair, Across: 2 * PairedPitch, Zoom: isUpright ? 1.15f : 1.06f);
        return Layer(
            Group(single.Named("Cell"), pair.Named("PairedCell")).Named("cellTemplates").Hidden(),
            screen.itemsScrollViewTemplate = List<ItemsScrollView>(skin, layout, singles),
            screen.itemsScrollViewTemplateMakeupFloat = List<ItemsScrollView>(skin, layout, singles),
            screen.itemsScrollViewTemplate2Columns = List<ItemsScrollView2Columns>(skin, layout, pairs),
            screen.itemsScrollViewTemplateOrlet2Columns = List<ItemsScrollViewOrlet2>(skin, layout, pairs));
    }

    private static ItemCellViewOrlet2 Pair(UISkin skin, Vector2 offset) => Make<ItemCellViewOrlet2>(pair =>
    [
        pair.itemCellView1 = ItemCell.Build(skin).At(-offset.X, -offset.Y),
        pair.itemCellView2 = ItemCell.Build(skin).At(offset.X, offset.Y),
    ]).Hidden();

    /// <summary>
    /// Sizes set on the scroller are in its own units, before zoom, and those of the list and its
    /// bar are in screen units. Lengths along the screen are therefore divided by the zoom: 1300 at
    /// zoom 1.3 is set as 1000, which scales back to 1300.
    /// </summary>
    private static T List<T>(UISkin skin, DressUpLayout layout, Lane lane)
        where T : ItemsScrollView, new()
    {
        float inner = lane.Across * lane.Zoom;
        float thickness = inner + 2 * Rim;
        float toFirstCell = inner / 2 - 90;
        RecyclingList scroller = Recycler().Scaled(lane.Zoom).Also(it => it.Padding = Rim / 2);
        T list = Make<T>().Hidden().Also(it => (it.scroller, it.itemCellViewTemplate) = (scroller, lane.Cell));
        if (layout.HasTabsBelow)
        {
            // For Wardrobe the room starts 134 below the top and ends 366 + 72 = 438 above the
            // bottom, so with the rim the length is the screen's height less 584.
            Edges room = layout.SideColumn(thickness);
            float length = Screen.Height - room.Top - room.Bottom - Rim;
            list.Filling(room).Holding(
                ListBacking.Behind(scroller, skin, new Edges(0, 0, -Overhang, 0)),
                scroller.Sized(lane.Across, length / lane.Zoom));
            TutorialHand.PointRight(list, new Vector2(-toFirstCell, length / 2 - 130));
        }
        else
        {
            // The list stands on the banner's strip, and its backing runs on below it and past
            // both sides, so no edge of the bar shows there.
            list.Sized(Screen.Width, thickness).At(Anchor.Bottom, 0, BannerHeight).Holding(
                ListBacking.Behind(scroller, skin, new Edges(-Overhang, 0, -Overhang, -BannerHeight - Overhang)),
                scroller.Sized(Screen.Width / lane.Zoom, lane.Across).Also(it => it.Axis = Axis.Horizontal));
            TutorialHand.PointDown(list, new Vector2(-420, toFirstCell));
        }

        return list;
    }

    /// <summary>
    /// The game fixes the cells' sizes, so a list is enlarged as a whole to fill the room that it has.
    /// </summary>
    private readonly record struct Lane(ListCell Cell, float Across, float Zoom);
}
