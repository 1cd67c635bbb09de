/*
 * Builds the list of items for one category and serves it to a recycling scroller. SetItemType
 * fills listItem on the first call and hands itself to the scroller, which then asks for the
 * count, the sizes and the cells. Later calls only refresh the cells on show until Clear empties
 * the list. When isHaveTakeOff is set, entry 0 is the take-off cell and repeats the item of entry
 * 1.
 */
namespace Vesk.Match;

/// <summary>The items of one category, one to a cell of a recycling list.</summary>
public class ItemsScrollView : _BaseBehaviour, IListSource
{
    private const int TutorialItemCount = 6;

    public ListCell itemCellViewTemplate = null!;
    public RecyclingList scroller = null!;
    public List<Item> listItem = [];
    public bool isHaveTakeOff;
    public string itemType = "";
    public Action<ItemCellView>? OnClickOpenBuy;

    public virtual float CellViewSize => Variant.Current.CellPitch;

    /// <summary>The key under which the screen's memo holds it; the memo files a blank name under the type's.</summary>
    public string MemoName => itemType == "" ? typeof(ItemsScrollView).FullName! : itemType;

    /// <summary>The first <paramref name="count"/> usable items and the next one to buy go before all others.</summary>
    public static List<T> OwnedOnTop<T>(List<T> items, int count, Func<T, bool> isUsable)
    {
        // The sort is stable, so items keep their order within the usable and the other group.
        if (count == 0)
        {
            return [.. items.OrderByDescending(isUsable)];
        }

        var picked = new HashSet<T>();
        foreach (T item in items)
        {
            // With count 1 and a, b, c, d, of which b and d are usable: b is picked and count
            // falls to 0, c is picked as the next to buy and count falls to -1, which stops both
            // tests. The result is b, c, a, d.
            if (count > 0 && isUsable(item) || count == 0 && !isUsable(item))
            {
                picked.Add(item);
                count--;
            }
        }

        return [.. items.OrderByDescending(picked.Contains)];
    }

    public virtual void SetItemType(string itemType)
    {
        // A filled list ignores the itemType passed in; only Clear opens the way to another
        // category.
        if (listItem.Count > 0)
        {
            RefreshVisibleCells();
            return;
        }

        // Set before SetListItem, which reads the field to fetch and filter the items.
        this.itemType = itemType;
        Node.Name = "ScrollView-" + itemType;
        SetListItem();
        scroller.Enabled = true;
        scroller.Source = this;
        scroller.Reload();
    }

    public virtual void UnloadResource()
    {
        // The items let go of their resources first, so that the sweep after it can find them
        // unused.
        listItem.ForEach(item => item.UnloadResource());
        Resources.UnloadUnused();
    }

    public virtual ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = (ItemCellView)TakeCell(scroller, dataIndex, columns: 1);
        cell.OnClickOpenBuy = OnClickOpenBuy;
        cell.SetData(listItem[dataIndex], isTakeOff: dataIndex == 0 && isHaveTakeOff);
        return cell;
    }

    public virtual float GetCellViewSize(RecyclingList scroller, int dataIndex) => CellViewSize;

    public virtual int GetNumberOfCells(RecyclingList scroller) => listItem.Count;

    public void RefreshVisibleCells() => scroller.RefreshShownCells();

    /// <summary>
    /// Includes inactive cells, because one that was put aside keeps its isBlur flag and would come
    /// back with the old value.
    /// </summary>
    public void SetBlur(bool isBlur) =>
        Node.GetAllBelow<ItemCellView>(includeInactive: true).ForEach(cell => cell.SetBlur(isBlur));

    /// <summary>Empties it, so that it is built afresh when the pool hands it out again.</summary>
    public void Clear()
    {
        listItem = [];
        isHaveTakeOff = false;
    }

    /// <summary>
    /// Asked once per item while the list is built, so a rank gained later does not add items to a
    /// filled list.
    /// </summary>
    protected virtual bool IsListed(Item item) => !item.isDefault
        && (!Game.isHideCategoriesLockRankUp || ScreenInGame.IsOpenForTutorial(itemType)
            || Config.rankUp.IsItemUnlock(item.DataItem));

    protected ListCell TakeCell(RecyclingList scroller, int firstEntry, int columns)
    {
        ListCell cell = scroller.TakeCell(itemCellViewTemplate);
        cell.Node.Name = "Cell " + firstEntry;
        // One entry is a square of the pitch; two columns at a pitch of 180 give 360 by 180.
        cell.Node.GetOrAdd<LayoutElement>().MinSize = new Vector2(columns * CellViewSize, CellViewSize);
        return cell;
    }

    private void SetListItem()
    {
        listItem =
        [
            .. (GamePlay.human.GetListItem(itemType) ?? [])
                .Where(item => Config.ListDataItem.DictData.ContainsKey(item.Name))
                .Where(item => item.menuIcon is not null || !string.IsNullOrWhiteSpace(item.menuIconRaw))
                .Where(IsListed)
                .Where(item => !Game.isFilterItemType || item.DataItem.IsFitCategory(GamePlay.themeStat)),
        ];
        isHaveTakeOff = listItem.Count > 0 && !GamePlay.IsPlayTutorial;
        // Reached in the tutorial, which gets the dearest few items and no take-off cell, and for
        // an empty list, which must not get as far as listItem[0] below.
        if (!isHaveTakeOff)
        {
            listItem = [.. listItem.OrderByDescending(item => item.DataItem.price).Take(TutorialItemCount)];
            return;
        }

        // Shuffled before the sorts: they are stable, so the random order survives within each
        // group. The last sort weighs most, which puts OwnedOnTop above rank.
        RandomUtils.Shuffle(listItem);
        if (Game.isHaveRankUp)
        {
            listItem = [.. listItem.OrderByDescending(item => Config.rankUp.IsItemUnlock(item.DataItem))];
        }

        if (!Game.isShuffleAllItem)
        {
            listItem = OwnedOnTop(listItem, Game.numberOwnItemOnTop, item => PlayerData.IsCanUseItem(item.Name));
        }

        // The take-off cell borrows the first item, so a, b becomes a, a, b and the list is one
        // longer than the number of items.
        listItem.Insert(0, listItem[0]);
    }
}
