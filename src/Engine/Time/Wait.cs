namespace Vesk.Engine;

/// <summary>
/// What a resumable task yields: it is asked once a frame, and the task goes on when it stops waiting.
/// </summary>
public abstract class Wait
{
    public static readonly Wait Frame = new Condition(static () => false);

    /// <summary>Ends after the layout of the current frame.</summary>
    public static readonly Wait EndOfFrame = new Condition(static () => false);

    public abstract bool KeepWaiting { get; }

    public static Wait Seconds(float seconds)
    {
        double end = Clock.Time + seconds - Clock.Slack;
        return new Condition(() => Clock.Time < end);
    }

    public static Wait RealSeconds(float seconds)
    {
        double end = Clock.RealTime + seconds - Clock.Slack;
        return new Condition(() => Clock.RealTime < end);
    }

    private sealed class Condition(Func<bool> keepWaiting) : Wait
    {
        public override bool KeepWaiting => keepWaiting();
    }
}
