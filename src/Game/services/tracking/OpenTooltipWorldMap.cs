/*
 * Sends the level parameters plus name_reward, which the caller fills in before the event is
 * pushed.
 */
namespace Vesk.TrackingEvent;

/// <summary>A milestone marker was tapped.</summary>
public sealed class OpenTooltipWorldMap : Level
{
    public string name_reward = "";

    public override string Name => "open_tooltip_worldmap";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["name_reward"] = name_reward };
}
