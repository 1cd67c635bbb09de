namespace Vesk.TrackingEvent;

/// <summary>A match was won.</summary>
public sealed class Win : ResultLevel
{
    public override string Name => "win";
}
