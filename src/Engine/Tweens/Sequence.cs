/*
 * Places steps at start times on one line and, on each Show, moves them to their own local times.
 * Adding a tween sets its Owner, which makes Tweens skip it, so from then on the sequence moves
 * it. A callback is an empty sequence that completes as soon as it is reached.
 */
namespace Vesk.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one time line. Steps that begin together run in the order they were added.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> m_Steps = [];
    private double m_Length;
    private double m_LastStart;
    private double m_Position;

    internal Sequence()
        : base(null)
    {
    }

    private protected override double PassTime => m_Length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        m_LastStart = m_Length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Add(m_LastStart, tween);

    public Sequence Insert(float at, Tween tween) => Add(at, tween);

    public Sequence Wait(float seconds)
    {
        // A Join after the wait starts with it: after 1 second of steps, Wait(0.5) puts a Join at
        // 1 and an Append at 1.5.
        m_LastStart = m_Length;
        m_Length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Callback(action));

    public Sequence InsertCall(float at, Action action) => Insert(at, Callback(action));

    private protected override void Show(double inPass, int pass)
    {
        bool isForward = inPass >= m_Position;
        double previous = m_Position;
        m_Position = inPass;
        for (int i = 0; i < m_Steps.Count && IsAlive; i++)
        {
            (double start, Tween tween) = m_Steps[isForward ? i : m_Steps.Count - 1 - i];
            if (isForward && tween.IsAlive)
            {
                tween.PlayTo(inPass - start);
            }
            else if (!isForward && start <= previous)
            {
                // Goes last to first, so where steps share a property the earliest writes last.
                tween.PlayBackTo(inPass - start);
            }
        }
    }

    private protected override void RewindSteps()
    {
        // Otherwise the next pass, starting near 0, would count as backward.
        m_Position = 0;
        foreach (Step step in m_Steps)
        {
            step.Tween.Rewind();
        }
    }

    private static Tween Callback(Action action) => new Sequence().OnComplete(action);

    private Sequence Add(double start, Tween tween)
    {
        tween.Owner = this;
        // Lands behind equal starts: 1 added to 0, 1, 2 goes to index 2.
        m_Steps.Insert(m_Steps.FindLastIndex(step => step.Start <= start) + 1, new Step(start, tween));
        // TotalTime is read only here, so set delay and loops before adding.
        m_Length = Math.Max(m_Length, start + tween.TotalTime);
        return this;
    }

    private readonly record struct Step(double Start, Tween Tween);
}
