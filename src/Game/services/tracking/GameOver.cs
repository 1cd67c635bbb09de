namespace Vesk.TrackingEvent;

/// <summary>A match ended, either way.</summary>
public sealed class GameOver : ResultLevel
{
    public override string Name => "game_over";
}
