/*
 * Carries one outcome, a value or an error, to callbacks and to tasks that yield it. Resolve and
 * Reject meet in Settle, which stores the outcome and then runs the queued callbacks in the order
 * they were added. Then and Finally return this same promise, so chained callbacks share its
 * outcome.
 */
namespace Vesk.Engine;

/// <summary>
/// A value that arrives later, on the main thread. A callback added after it has settled runs at once.
/// </summary>
public sealed class Promise<T> : Wait
{
    private readonly List<Action> m_Waiting = [];
    private bool m_IsSettled;

    public T? Value { get; private set; }
    public Exception? Error { get; private set; }
    public override bool KeepWaiting => !m_IsSettled;

    public void Resolve(T value) => Settle(value, null);

    public void Reject(Exception error) => Settle(default, error);

    public Promise<T> Then(Action<T> onResolved) => Finally(() =>
    {
        if (Error is null)
        {
            onResolved(Value!);
        }
    });

    public Promise<T> Finally(Action onSettled)
    {
        if (m_IsSettled)
        {
            Log.Guard(onSettled);
        }
        else
        {
            m_Waiting.Add(onSettled);
        }

        return this;
    }

    private void Settle(T? value, Exception? error)
    {
        if (m_IsSettled)
        {
            throw new InvalidOperationException("The promise is already settled");
        }

        (Value, Error, m_IsSettled) = (value, error, true);
        // The flag is set by now, so a callback that adds another has it run at once; growing the
        // list under ForEach would throw.
        m_Waiting.ForEach(Log.Guard);
        m_Waiting.Clear();
    }
}
