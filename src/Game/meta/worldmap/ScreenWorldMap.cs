/*
 * Feeds the recycling list with one CityCellView per city and opens it at the player's. Show makes
 * the screen the list's source, reloads it and starts the task that jumps to the current city a
 * frame later, while the top bar waits to slide in. Cities are handed out in reverse, so cell 0
 * holds the last one. GetCellView and JumpToCurrentCity must keep the same reversal, or the list
 * opens at the wrong city.
 */
namespace Vesk.Meta;

/// <summary>The whole journey as a list of cities that runs upwards, opened at the player's.</summary>
public sealed class ScreenWorldMap : ScreenUI, IListSource
{
    private const float CurrentCellOffset = -0.2f;
    private const float TopBarDrop = 300;

    public CityCellView itemCellViewTemplate = null!;
    public RecyclingList scroller = null!;
    public Button btnBack = null!;
    public Node topRect = null!;

    public List<DataWorldMap> ListDataCity => Config.WorldMapConfig.ListDataCity;

    public string TOP_RECT_TWEEN => $"TOP_RECT{Node.Id}";

    public override void Show()
    {
        base.Show();
        scroller.Source = this;
        scroller.Reload();

        // The jump waits until the list has been laid out, a frame from now.
        StartTask(JumpAgainWhenLaidOut());
        topRect.Active = false;
        Tweens.Restart(TOP_RECT_TWEEN)
            .Wait(0.5f)
            .Call(() => (topRect.Active, topRect.AnchoredY) = (true, TopBarDrop))
            .Append(topRect.TweenAnchoredY(0, 0.3f).Eased(Ease.InQuad));
    }

    public int GetNumberOfCells(RecyclingList scroller) => ListDataCity.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CityCellView.CellViewSize;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        CityCellView cell = scroller.TakeCell(itemCellViewTemplate);
        cell.Node.Name = $"Cell {dataIndex}";
        // Counts from the end: with 10 cities, cell 0 takes index 9 and cell 9 takes index 0.
        cell.SetData(ListDataCity[^(dataIndex + 1)]);
        return cell;
    }

    protected override void OnStart() => SetEvent(btnBack, () =>
    {
        scroller.ScrollPosition = 0;
        UI.ShowScreen(UI.ScreenMainMenu);
    });

    private IEnumerable<Wait> JumpAgainWhenLaidOut()
    {
        yield return Wait.Frame;
        JumpToCurrentCity();
        scroller.Reload(keepsPosition: true);
    }

    private void JumpToCurrentCity()
    {
        int index = ListDataCity.IndexOf(Config.WorldMapConfig.GetCurrentCityData()!);
        // Turns the city's index into its cell as GetCellView does: with 10 cities, the one at
        // index 2 is in cell 7.
        scroller.JumpTo(ListDataCity.Count - 1 - index, cellOffset: CurrentCellOffset);
    }
}
