namespace Vesk.Engine;

/// <summary>A cell of a recycling list.</summary>
public class ListCell : Behaviour
{
    internal ListCell? Template { get; set; }

    /// <summary>Shows its data again.</summary>
    public virtual void RefreshCellView()
    {
    }
}
