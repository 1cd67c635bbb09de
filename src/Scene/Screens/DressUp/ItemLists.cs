namespace Vesk.Scene;

/// <summary>The four list templates, each on a bar as thick as its cells need.</summary>
public static class ItemLists
{
    private const float PairedPitch = 180;
    private const float Rim = 16;

    public static Node Build(UISkin skin, DressUpLayout layout, ScreenInGame screen)
    {
        float pitch = layout.HasTabsBelow ? 189 : 210;
        ItemCellView single = ItemCell.Build(skin).Scaled(layout.HasTabsBelow ? 1 : 1.15f).Sized(PairedPitch).Hidden();
        ItemCellViewOrlet2 pair = Pair(skin, layout.HasTabsBelow ? new(PairedPitch / 2, 0) : new(0, -PairedPitch / 2));
        return Layer(
            Group(single.Named("Cell"), pair.Named("PairedCell")).Named("cellTemplates").Hidden(),
            screen.itemsScrollViewTemplate = List<ItemsScrollView>(skin, layout, single, pitch),
            screen.itemsScrollViewTemplateMakeupFloat = List<ItemsScrollView>(skin, layout, single, pitch),
            screen.itemsScrollViewTemplate2Columns = List<ItemsScrollView2Columns>(skin, layout, pair, 2 * PairedPitch),
            screen.itemsScrollViewTemplateOrlet2Columns =
                List<ItemsScrollViewOrlet2>(skin, layout, pair, 2 * PairedPitch));
    }

    private static ItemCellViewOrlet2 Pair(UISkin skin, Vector2 offset) => Make<ItemCellViewOrlet2>(pair =>
    [
        pair.itemCellView1 = ItemCell.Build(skin).At(-offset.X, -offset.Y),
        pair.itemCellView2 = ItemCell.Build(skin).At(offset.X, offset.Y),
    ]).Hidden();

    private static T List<T>(UISkin skin, DressUpLayout layout, ListCell cell, float cellsAcross)
        where T : ItemsScrollView, new()
    {
        const float Over = DressUpLayout.Overhang;
        float thickness = cellsAcross + 2 * Rim;
        RecyclingList scroller = Recycler().Also(it => it.Padding = Rim / 2);
        T list = Make<T>().Hidden().Also(it => (it.scroller, it.itemCellViewTemplate) = (scroller, cell));
        if (layout.HasTabsBelow)
        {
            list.Filling(layout.SideColumn(thickness)).Holding(
                Picture(skin["bar"]).With(new ListBacking { list = scroller }),
                scroller.Filling(new Edges(Rim / 2, Rim / 2, 0, Rim / 2)));
            TutorialHand.PointRight(list, new Vector2(80 - cellsAcross / 2, 500));
        }
        else
        {
            list.Sized(Screen.Width, thickness).At(Anchor.Bottom, 0, BannerHeight).Holding(
                Picture(skin["bar"]).Filling(new Edges(-Over, 0, -Over, -BannerHeight - Over)),
                scroller.Filling().Also(it => it.Axis = Axis.Horizontal));
            TutorialHand.PointDown(list, new Vector2(-430, cellsAcross / 2 - 80));
        }

        return list;
    }
}
