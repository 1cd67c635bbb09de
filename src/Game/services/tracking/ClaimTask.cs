namespace Vesk.TrackingEvent;

/// <summary>A daily task's reward was claimed.</summary>
public sealed class ClaimTask : Level
{
    public int id_task;

    public override string Name => "claim_task";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["id_task"] = id_task };
}
