namespace Vesk.TrackingEvent;

/// <summary>A match was lost.</summary>
public sealed class Lose : ResultLevel
{
    public override string Name => "lose";
}
