namespace Vesk.Match;

/// <summary>What the two-column lists share: two items to a cell, with default and rank-locked items kept.</summary>
public abstract class PairedItemsScrollView : ItemsScrollView
{
    /// <summary>The distance from one pair of cells to the next.</summary>
    public const float CellPitch = 180;

    public override float CellViewSize => CellPitch;

    public override ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        int first = 2 * dataIndex;
        var cell = (ItemCellViewOrlet2)TakeCell(scroller, first, columns: 2);
        cell.OnClickOpenBuy = OnClickOpenBuy;
        cell.SetData(listItem[first], first == 0 && isHaveTakeOff, listItem.ElementAtOrDefault(first + 1), false);
        return cell;
    }

    public override int GetNumberOfCells(RecyclingList scroller) => (listItem.Count + 1) / 2;

    protected override bool IsListed(Item item) => true;
}
