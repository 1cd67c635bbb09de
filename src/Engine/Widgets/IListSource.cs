namespace Vesk.Engine;

/// <summary>The data behind a recycling list.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.TakeCell"/> and fills it.</summary>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
