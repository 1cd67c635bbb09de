/*
 * Sends the caller's reward text under the key reward_type, beside the level and gold.
 */
namespace Vesk.TrackingEvent;

/// <summary>A chest was opened.</summary>
public sealed class OpenBox : Level
{
    public string reward = "";

    public override string Name => "open_box";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["reward_type"] = reward };
}
