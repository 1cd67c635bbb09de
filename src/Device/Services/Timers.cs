namespace Vesk.Device;

/// <summary>Lets the stand-ins answer a moment later, as real services do.</summary>
public sealed class Timers : Behaviour
{
    public Routine After(float realSeconds, Action action) => StartTask(Steps(realSeconds, action));

    private static IEnumerable<Wait> Steps(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }
}
