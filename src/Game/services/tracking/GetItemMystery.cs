namespace Vesk.TrackingEvent;

/// <summary>A mystery gift gave an item.</summary>
public sealed class GetItemMystery : LevelItem
{
    public override string Name => "get_item_mystery";
}
