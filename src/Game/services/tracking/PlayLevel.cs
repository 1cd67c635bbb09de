/*
 * Adds the theme requirements, joined with dots, to the player's level and gold.
 */
namespace Vesk.TrackingEvent;

/// <summary>A match began.</summary>
public sealed class PlayLevel : Level
{
    public override string Name => "play_level";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["requirements"] = Requirements };
}
