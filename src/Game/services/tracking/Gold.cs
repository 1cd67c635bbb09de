namespace Vesk.TrackingEvent;

/// <summary>A change of the player's gold, and where it happened.</summary>
public class Gold : Level
{
    public string placement_id = "";

    public override string Name => "gold";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["placement_id"] = placement_id };
}
