namespace Vesk.Engine;

/// <summary>A wait of real seconds that a loop can yield again and again without allocating.</summary>
public sealed class Interval(float realSeconds) : Wait
{
    private double m_End;

    public override bool KeepWaiting => Clock.RealTime < m_End;

    public Interval Restart()
    {
        m_End = Clock.RealTime + realSeconds - Clock.Slack;
        return this;
    }
}
