/*
 * Sends the level parameters plus slot_name, which the caller sets before the event is pushed.
 */
namespace Vesk.TrackingEvent;

/// <summary>A category tab was tapped.</summary>
public sealed class ClickSlot : Level
{
    public string slot_name = "";

    public override string Name => "click_slot";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["slot_name"] = slot_name };
}
