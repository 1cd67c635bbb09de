/*
 * Holds a cell's item, which may be null; the calls that update the cell have no effect.
 */
namespace Vesk.Match;

public class ItemCellView : _BaseBehaviour { public Item? item; public void SetIcon(Sprite? sprite) { } public void UpdateRentTime(TimeSpan timeLeft) { } public void UpdateTimesLeft(int timesLeft) { } public void RefreshCellView() { } }
