/*
 * Adds the amount granted to the placement, level and gold that its base classes supply.
 */
namespace Vesk.TrackingEvent;

/// <summary>Gold was granted.</summary>
public sealed class EarnGold : Gold
{
    public int earn_gold;

    public override string Name => "earn_gold";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["earn_gold"] = earn_gold };
}
