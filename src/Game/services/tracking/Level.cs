namespace Vesk.TrackingEvent;

/// <summary>An event that carries the player's level and gold.</summary>
public abstract class Level : Game
{
    public override string Name => "LEVEL";

    public override Dictionary<string, object> GetParams() => new(base.GetParams())
    {
        ["level"] = DataPlayer.levelTracking,
        ["gold"] = DataPlayer.gold,
    };
}
