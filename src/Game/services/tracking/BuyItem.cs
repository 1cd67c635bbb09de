namespace Vesk.TrackingEvent;

/// <summary>An item was bought from the buy panel.</summary>
public sealed class BuyItem : LevelItem
{
    public override string Name => "buy_item";
}
