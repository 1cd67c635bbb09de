namespace Vesk.TrackingEvent;

/// <summary>A sale item was bought in the shop.</summary>
public sealed class BuyDailyItem : LevelItem
{
    public override string Name => "buy_daily_item";
}
