/*
 * Steps an enumerator of waits, one yield at a time, on behalf of a behaviour. Start runs the
 * steps to their first wait, and ResumeDue then visits the shared running list, resuming those
 * whose wait is over. Stopping only sets a flag; finished routines leave the list at the end of a
 * ResumeDue pass.
 */
namespace Vesk.Engine;

/// <summary>A running resumable task. Another task may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private static List<Routine> s_Running => Instance.Current.Get<List<Routine>>();

    private readonly Behaviour m_Owner;
    private readonly IEnumerator<Wait> m_Steps;
    private int m_YieldFrame;
    private bool m_IsDone;

    private Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        m_Owner = owner;
        m_Steps = steps.GetEnumerator();
    }

    public override bool KeepWaiting => !m_IsDone;

    public void Stop() => m_IsDone = true;

    internal static Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInScene)
        {
            Log.Error($"A task cannot start on the inactive object {owner.Node.Path}");
            // Already done when returned, so a task that yields it is not held up.
            routine.Stop();
            return routine;
        }

        s_Running.Add(routine);
        routine.Resume(isWaitOver: true);
        return routine;
    }

    internal static void StopAllOf(Behaviour owner)
    {
        foreach (Routine routine in s_Running)
        {
            routine.m_IsDone |= routine.m_Owner == owner;
        }
    }

    internal static void ResumeDue(bool isEndOfFrame)
    {
        // The count is taken first, so a task started by another during this pass is not visited
        // until the next one.
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            Routine routine = s_Running[i];
            if (routine.IsDue(isEndOfFrame))
            {
                routine.Resume(isWaitOver: false);
            }
        }

        s_Running.RemoveAll(static routine => routine.m_IsDone);
    }

    internal static void Reset() => s_Running.Clear();

    /// <summary>
    /// A task that yields Frame in frame 10 is passed over for the rest of frame 10 and goes on in
    /// frame 11. One that yields EndOfFrame skips the ordinary passes and is due in the next
    /// end-of-frame pass.
    /// </summary>
    private bool IsDue(bool isEndOfFrame) =>
        !m_IsDone && (m_Steps.Current == EndOfFrame ? isEndOfFrame : !isEndOfFrame && m_YieldFrame != Clock.Frame);

    private void Resume(bool isWaitOver)
    {
        try
        {
            // On the first run there is no current wait to ask, hence isWaitOver.
            if (isWaitOver || !m_Steps.Current.KeepWaiting)
            {
                m_YieldFrame = Clock.Frame;
                if (!m_Steps.MoveNext())
                {
                    Stop();
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
