namespace Vesk.TrackingEvent;

/// <summary>A level was played for the first time.</summary>
public sealed class PlayLevelFirstTime : Level
{
    public override string Name => "play_level_first_time";
}
