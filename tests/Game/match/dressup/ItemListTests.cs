/*
 * Checks the item list of the dress-up screen: which items it holds and in what order, how its
 * cells keep up with scrolling and tab changes, and what a tap puts on or takes off. After opening
 * a category by its tab, the tests compare List.listItem, the data behind the list, with the Cells
 * that display it, and GamePlay.human with what was tapped. Launch flags passed to StartDressing
 * select the layout and the rules under test.
 */
namespace Vesk.Tests;

/// <summary>
/// In the letter rows, a count of 2 turns abCdEfgH into C and E, then f, the first unusable item
/// after the last one taken, then the rest in their old order. A count of 0 lifts all the usable
/// items, and -1 leaves the list as it is.
/// </summary>
public sealed class ItemListTests : DressUpTest
{
    // Capitals are usable.
    [Theory]
    [InlineData("abCdEfgH", 2, "CEfabdgH")]
    [InlineData("aBCDe", 2, "BCeaD")]
    [InlineData("abCd", 2, "Cabd")]
    [InlineData("abCdE", 0, "CEabd")]
    [InlineData("abCdE", -1, "abCdE")]
    public void Usable_items_and_one_to_buy_lead_the_list(string shuffled, int count, string expected) =>
        Assert.Equal(expected, string.Concat(ItemsScrollView.OwnedOnTop([.. shuffled], count, char.IsUpper)));

    /// <summary>
    /// The rows repeat one sequence of taps in different layouts, as wearing and taking off must
    /// not depend on the number of columns or the skin.
    /// </summary>
    [Theory]
    [InlineData("isUI2Columns=true")]
    [InlineData("isUI2Columns=false")]
    [InlineData("isMakeupFloatButton=true")]
    [InlineData("isLayoutFashionShow=true")]
    [InlineData("isOrletUI=true", "isOrletUI2Columns=true", "isUI2Columns=false")]
    public void A_tap_wears_an_item_and_a_second_tap_or_the_first_cell_takes_it_off(params string[] flags)
    {
        StartDressing(flags);
        Tap("ItemType-dress");
        // The first entry is skipped because it is not one of the category's data rows, and both
        // sides are sorted since only membership counts here.
        Assert.Equal(
            Config.ListDataItem.GetListItemByCategory(ItemTypeName.Dress, GamePlay.themeStat)
                .Select(row => row.name).Order(),
            List.listItem.Skip(1).Select(item => item.Name).Order());

        Item dress = TapItem(item => item.IsUnlock);
        Assert.Equal([dress], GamePlay.human.GetListItemWear());
        Assert.Equal(dress, Assert.Single(Cells, cell => cell.imageOutline!.Enabled).item);
        TapCell(dress.iconView!);
        Assert.Empty(GamePlay.human.GetListItemWear());

        // The dress goes on again first, so that the take-off cell has something to remove.
        TapCell(dress.iconView!);
        TapCell(Assert.Single(Cells, cell => cell.isTakeOff));
        Assert.Empty(GamePlay.human.GetListItemWear());
    }

    [Fact]
    public void Every_cell_has_its_own_icon_in_every_frame_of_switching_scrolling_and_wearing()
    {
        StartDressing();
        // Hooked up before the first tab is opened, this check runs at each step of all that
        // follows, so a cell showing the previous item's icon for a single frame fails. A take-off
        // cell has no item and is matched by its own icon name.
        Player.Stepped += () => Assert.All(Cells, cell => Assert.EndsWith(
            cell.isTakeOff ? "take-off" : cell.item!.menuIconRaw!,
            cell.imageIcon.Sprite!.Name,
            StringComparison.Ordinal));

        Tap("ItemType-dress");
        // Dragging down the list and back makes the cells pass over many items in both directions.
        Player.Drag(new Vector2(880, 1400), new Vector2(880, 300));
        Player.Drag(new Vector2(880, 300), new Vector2(880, 1400));
        Player.Wait(1);
        TapItem(item => item.IsUnlock);
        Tap("ItemType-shoes");
        Tap("ItemType-dress");
    }

    [Fact]
    public void A_list_keeps_its_order_within_a_match_and_is_built_afresh_at_the_next_show()
    {
        StartDressing();
        Tap("ItemType-dress");
        // The order is copied, so the comparisons hold even if the list object is refilled later.
        List<Item> first = [.. List.listItem];
        Tap("ItemType-shoes");
        Tap("ItemType-dress");
        Assert.Equal(first, List.listItem);

        // Going to the skin tone screen and back shows the list afresh: it opens on hairstyles,
        // and the dresses then come in a new order but as the same set.
        Tap("btnSkintone");
        Tap("saveBtn");
        Assert.All(List.listItem, item => Assert.Equal(ItemTypeName.Hairstyle, item.DataItem.type));
        Tap("ItemType-dress");
        Assert.NotEqual(first, List.listItem);
        Assert.Equal(first.ToHashSet(), [.. List.listItem]);
    }

    [Fact]
    public void Items_beyond_her_rank_come_last_and_take_no_tap()
    {
        StartDressing("isHaveRankUp=true", "rankUpVersion=3", "isFilterItemType=false", "isShuffleAllItem=true");
        Tap("ItemType-dress");
        List<bool> locks = [.. List.listItem.Select(item => !Config.rankUp.IsItemUnlock(item.DataItem))];
        // False sorts before true, so the sequence equals its sorted self only if all items beyond
        // her rank stand at the end.
        Assert.Equal(locks.Order(), locks);

        ItemCellView cell = TapItem(item => !item.IsUnlock && !Config.rankUp.IsItemUnlock(item.DataItem)).iconView!;
        Assert.Same(cell.iconLock, cell.miniIcon);
        // The item is not owned either, yet the rank lock comes first: the tap must neither open
        // the buy panel nor try the item on.
        Assert.False(DressUp.menuBuy.IsShow);
        Assert.Empty(GamePlay.human.GetListItemWear());
    }

    [Fact]
    public void An_arrow_leads_to_the_next_piece_of_a_set_and_the_panel_counts_the_pieces()
    {
        // With all items unlocked, a tap puts a piece on directly and the buy panel does not get
        // in the way.
        StartDressing("isShowBonusSet=true", "isUnlockAllItem=true", "isFilterItemType=false", "dataLevelVersion=11");
        Tap("ItemType-dress");
        List<DataItem> allShoes = Config.ListDataItem.GetListItem(ItemTypeName.Shoes);
        // The dress is chosen so that at least one pair of shoes shares its set tag; otherwise
        // there would be no next piece to find.
        string tag = TapItem(item => allShoes.Exists(row => row.IsHaveSetTag(item.DataItem.setTag))).DataItem.setTag!;
        Assert.False(DressUp.bonusSet.Node.Active);

        Tap("ItemType-shoes");
        Item shoes = TapItem(item => item.DataItem.IsHaveSetTag(tag));
        Assert.False(shoes.iconView!.bonusArrow!.Active);
        Tap("bonusButton");
        BonusSetLineInfo line = DressUp.bonusSet.listLineInfo[0];
        // The count of 2 stands for the dress and the shoes she is wearing now.
        Assert.StartsWith("2 / ", line.tmpInfo.Text, StringComparison.Ordinal);
        Assert.True(line.Node.ActiveInScene);

        // This second tap takes the shoes off, so they are a missing piece again: their arrow
        // returns and the panel closes.
        TapCell(shoes.iconView);
        Assert.True(shoes.iconView.bonusArrow.Active);
        Assert.DoesNotContain(Cells, cell => cell.bonusArrow!.Active && !cell.item!.DataItem.IsHaveSetTag());
        Assert.False(DressUp.bonusSet.Node.Active);
    }
}
