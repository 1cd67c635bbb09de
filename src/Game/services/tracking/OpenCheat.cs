namespace Vesk.TrackingEvent;

/// <summary>The debug console asked for its access code.</summary>
public sealed class OpenCheat : AnalyticEvent
{
    public override string Name => "open_cheat";
}
