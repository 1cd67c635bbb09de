using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Threads that give way to the main one, so that even on a single core their work lengthens no frame.
/// </summary>
public static partial class Backstage
{
    private const int MaxThreads = 3;
    private const int Niceness = 12;

    private static readonly BlockingCollection<Task> s_Queue = [];

    static Backstage()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MaxThreads); i++)
        {
            StartThread(nameof(Backstage), () =>
            {
                foreach (Task task in s_Queue.GetConsumingEnumerable())
                {
                    task.RunSynchronously();
                }
            });
        }
    }

    public static Thread StartThread(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            // Linux ignores a thread's priority, but keeps a niceness for each.
            if (OperatingSystem.IsLinux())
            {
                Nice(Niceness);
            }

            work();
        });
        (thread.Name, thread.IsBackground, thread.Priority) = (name, true, ThreadPriority.BelowNormal);
        thread.Start();
        return thread;
    }

    /// <summary>Queues a short piece of work, such as decoding or resampling a picture.</summary>
    internal static Task<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        s_Queue.Add(task);
        return task;
    }

    [LibraryImport("libc", EntryPoint = "nice")]
    private static partial void Nice(int increment);
}
