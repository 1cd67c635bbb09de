using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vesk.Engine;

/// <summary>
/// Threads that give way to the main one, so that even on a single core their work lengthens no frame.
/// </summary>
public static partial class Backstage
{
    private const int MaxThreads = 3;

    /// <summary>Linux's policy for a thread that runs only when no other wants the core.</summary>
    private const int IdlePolicy = 5;

    /// <summary>How long the main thread may run before an equal may take the core: longer than a slow frame.</summary>
    private const ulong MainSliceNanoseconds = 30_000_000;

    private static readonly BlockingCollection<Task> s_Queue = [];

    // The threads serve every game of the process. Each task runs in the context it was queued from, and so for the
    // game that queued it; the threads themselves take no game along, lest they keep the first one alive.
    static Backstage()
    {
        using AsyncFlowControl noGame = ExecutionContext.SuppressFlow();
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MaxThreads); i++)
        {
            Start(nameof(Backstage), () =>
            {
                foreach (Task task in s_Queue.GetConsumingEnumerable())
                {
                    task.RunSynchronously();
                }
            });
        }
    }

    /// <summary>Starts a thread that works for the current game instance, whatever it starts in turn.</summary>
    public static Thread StartThread(string name, Action work)
    {
        Instance game = Instance.Current;
        return Start(name, () =>
        {
            Instance.Enter(game);
            work();
        });
    }

    private static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            // Linux ignores a thread's priority, but keeps a policy for each. Windows and macOS go by the priority
            // alone, and have no such call: a thread below normal waits for the main thread there as it is.
            if (OperatingSystem.IsLinux())
            {
                var none = new SchedulingParameters();
                _ = Linux.SetScheduler(0, IdlePolicy, ref none);

                // The starting thread waits for this one to begin; on a single core it would otherwise wait on until
                // this one's first slice is used up, however long the frame it breaks into.
                Thread.Yield();
            }

            work();
        });
        (thread.Name, thread.IsBackground, thread.Priority) = (name, true, ThreadPriority.BelowNormal);
        thread.Start();
        return thread;
    }

    /// <summary>
    /// For the main thread of a host that keeps real time. Linux hands the core round in slices of a few milliseconds,
    /// even to a thread that only runs when the core is free, and so would break into a frame; the main thread asks
    /// for slices longer than a frame takes. Elsewhere the main thread keeps the system's own slices: Windows and
    /// macOS let a thread of higher priority keep the core while it wants it.
    /// </summary>
    public static void HoldCoreThroughFrames()
    {
        if (OperatingSystem.IsLinux() && SetAttributesCall() is { } call)
        {
            var attributes = new SchedulingAttributes
            {
                Size = (uint)Marshal.SizeOf<SchedulingAttributes>(),
                Nice = Linux.GetPriority(0, 0),
                Runtime = MainSliceNanoseconds,
            };
            _ = Linux.SystemCall(call, 0, ref attributes, 0);
        }
    }

    /// <summary>Queues a short piece of work, such as decoding or resampling a picture, for the current game.</summary>
    internal static Task<T> Run<T>(Func<T> work)
    {
        Instance game = Instance.Current;
        var task = new Task<T>(() =>
        {
            Instance.Enter(game);
            return work();
        });
        s_Queue.Add(task);
        return task;
    }

    private static long? SetAttributesCall() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 314,
        Architecture.Arm64 => 274,
        _ => null,
    };

    /// <summary>
    /// Calls that only Linux's C library has; called elsewhere they would not even load. The warm-up leaves this
    /// class alone on other systems for the same reason.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static partial class Linux
    {
        [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
        public static partial int SetScheduler(int thread, int policy, ref SchedulingParameters parameters);

        [LibraryImport("libc", EntryPoint = "getpriority")]
        public static partial int GetPriority(int which, int who);

        [LibraryImport("libc", EntryPoint = "syscall")]
        public static partial long SystemCall(long number, int thread, ref SchedulingAttributes attributes, uint flags);
    }

    private struct SchedulingParameters
    {
        public int Priority;
    }

    /// <summary>The first version of the kernel's record, which is all that is set.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SchedulingAttributes
    {
        public uint Size;
        public uint Policy;
        public ulong Flags;
        public int Nice;
        public uint Priority;
        public ulong Runtime;
        public ulong Deadline;
        public ulong Period;
    }
}
