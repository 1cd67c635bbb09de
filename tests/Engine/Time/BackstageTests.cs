/*
 * Reads what the Linux kernel reports about a thread to check how Backstage has it scheduled.
 */
namespace Vesk.Tests;

public sealed class BackstageTests
{
    [Fact]
    public void Its_threads_run_only_on_a_free_core_and_the_main_thread_keeps_the_core_through_a_frame()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux keeps a policy for each thread");
        string? backstage = null;
        // The path names whichever thread reads it, so the file must be read inside the thread
        // under test.
        Backstage.StartThread("test", () => backstage = File.ReadAllText("/proc/thread-self/sched")).Join();
        Assert.Equal("5", Field(backstage!, "policy"));

        string? main = null;
        var thread = new Thread(() =>
        {
            Backstage.HoldCoreThroughFrames();
            main = File.ReadAllText("/proc/thread-self/sched");
        });
        thread.Start();
        thread.Join();
        Assert.Equal("0", Field(main!, "policy"));
        // The slice is in nanoseconds and must exceed a sixtieth of a second, 16,666,666.
        Assert.True(long.Parse(Field(main!, "se.slice")) > 1_000_000_000 / 60);
    }

    /// <summary>
    /// Splitting at the first colon keeps later ones in the value; a missing name throws.
    /// </summary>
    private static string Field(string sched, string name) => sched.Split('\n')
        .Select(line => line.Split(':', 2))
        .First(parts => parts[0].Trim() == name)[1].Trim();
}
