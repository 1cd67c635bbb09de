/*
 * Sends the level parameters plus the caller's modelID, under the key model_id.
 */
namespace Vesk.TrackingEvent;

/// <summary>A model skin was saved.</summary>
public sealed class UseModel : Level
{
    public string modelID = "";

    public override string Name => "use_model";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["model_id"] = modelID };
}
