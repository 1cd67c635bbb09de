namespace Vesk.TrackingEvent;

/// <summary>An item that cannot be worn yet was tapped.</summary>
public sealed class PreviewItem : LevelItem
{
    public override string Name => "preview_item";
}
