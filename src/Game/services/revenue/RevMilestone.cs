/*
 * Tracks one revenue threshold, held in value, that moves up in multiples of step. InitRev sets it
 * from saved revenue, IsEnoughRev tests and advances it, and RaiseRev works out the amount earned
 * since the last event. ServiceData calls them in that order.
 */
namespace Vesk.Services;

/// <summary>
/// An event that fires each time the total ad revenue passes another multiple of its step, in dollars.
/// </summary>
public sealed class RevMilestone
{
    public float step;
    public float value;
    public string eventName = "";

    public RevMilestone()
    {
    }

    public RevMilestone(string eventName, float step)
    {
        this.eventName = eventName;
        this.step = value = step;
    }

    public void InitRev(float savedRev)
    {
        value = FirstMultipleAbove(savedRev);
        Log.Warning("Init Rev:" + eventName);
        Log.Warning("Init Last Rev:" + savedRev);
        Log.Warning("Init new milestone:" + value);
    }

    public bool IsEnoughRev(float revCheck)
    {
        if (revCheck < value)
        {
            return false;
        }

        // Passing several multiples at once fires a single time, as the threshold jumps beyond the
        // current revenue.
        value = FirstMultipleAbove(revCheck);
        Log.Info($"{eventName} new milestone: {value}");
        return true;
    }

    public float RaiseRev(float rev, float lastRev)
    {
        Log.Info($"{eventName} lastRev: {lastRev}");
        Log.Info($"{eventName} valueToSum: {rev - lastRev}");
        return rev - lastRev;
    }

    /// <summary>
    /// The result lies above the revenue even when that is an exact multiple: with a step of 0.5,
    /// 1.2 gives 1.5, and 1.5 gives 2. The step must not be 0.
    /// </summary>
    private float FirstMultipleAbove(float revenue) => step * (MathF.Truncate(revenue / step) + 1);
}
