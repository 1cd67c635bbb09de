/*
 * Forwards data, refreshes and taps between a two-column list and the two item cells that make up
 * one of its rows.
 */
namespace Vesk.Match;

/// <summary>A cell of a two-column list: two item cells side by side.</summary>
public sealed class ItemCellViewOrlet2 : ListCell
{
    public ItemCellView itemCellView1 = null!;
    public ItemCellView itemCellView2 = null!;
    public Action<ItemCellView>? OnClickOpenBuy;

    public override void RefreshCellView()
    {
        itemCellView1.RefreshCellView();
        itemCellView2.RefreshCellView();
    }

    /// <summary>
    /// Either item may be null; that half then hides itself.
    /// </summary>
    public void SetData(Item? item1, bool isTakeOff1, Item? item2, bool isTakeOff2)
    {
        itemCellView1.SetData(item1, isTakeOff1);
        itemCellView2.SetData(item2, isTakeOff2);
    }

    public void SetIcon1(Sprite? sprite) => itemCellView1.SetIcon(sprite);

    public void SetIcon2(Sprite? sprite) => itemCellView2.SetIcon(sprite);

    /// <summary>
    /// The lambda reads OnClickOpenBuy at the tap, so the list may set or replace it after waking.
    /// </summary>
    protected override void OnWake() =>
        itemCellView1.OnClickOpenBuy = itemCellView2.OnClickOpenBuy = half => OnClickOpenBuy?.Invoke(half);
}
