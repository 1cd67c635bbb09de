/*
 * Adds the amount spent to the placement, level and gold that its base classes supply.
 */
namespace Vesk.TrackingEvent;

/// <summary>Gold was spent.</summary>
public sealed class SpentGold : Gold
{
    public int spent_gold;

    public override string Name => "spent_gold";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["spent_gold"] = spent_gold };
}
