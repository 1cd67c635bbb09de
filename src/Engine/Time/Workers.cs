namespace Vesk.Engine;

/// <summary>
/// Work off the main thread. A host on simulated clocks waits for it between frames, which keeps runs repeatable.
/// </summary>
public static class Workers
{
    private static List<Task> s_Started => S.started;
    private static ref Dispatcher s_Results => ref S.results;

    private static State S => Instance.Current.Get<State>();

    /// <summary>Settles the promise with the task's outcome, at the start of a later frame.</summary>
    public static Promise<T> Await<T>(Task<T> task)
    {
        var promise = new Promise<T>();
        Track(task);
        s_Results.Post(Deliver);
        return promise;

        // Polled in the order of the requests, not of the completions, so that thread timing cannot reorder results.
        void Deliver()
        {
            if (!task.IsCompleted)
            {
                s_Results.Post(Deliver);
            }
            else if (task.IsCompletedSuccessfully)
            {
                promise.Resolve(task.Result);
            }
            else
            {
                promise.Reject(task.Exception?.InnerException ?? new TaskCanceledException(task));
            }
        }
    }

    /// <summary>Runs long work on a thread of its own, which is returned.</summary>
    public static Thread StartThread(string name, Action work)
    {
        var done = new TaskCompletionSource();
        Track(done.Task);
        return Backstage.StartThread(name, () =>
        {
            Log.Guard(work);
            done.SetResult();
        });
    }

    public static void WaitForAll()
    {
        foreach (Task task in s_Started)
        {
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        s_Started.Clear();
    }

    internal static void DeliverResults() => s_Results.Drain();

    internal static void Reset()
    {
        WaitForAll();
        s_Results = new Dispatcher();
    }

    private static void Track(Task task)
    {
        s_Started.RemoveAll(static started => started.IsCompleted);
        s_Started.Add(task);
    }

    private sealed class State
    {
        public readonly List<Task> started = [];
        public Dispatcher results = new();
    }
}
