namespace Vesk.Pilot;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class SimulatedWall(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset m_Now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => m_Now;

    public void Move(TimeSpan span) => m_Now += span;
}
