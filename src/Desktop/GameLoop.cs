using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>Runs the game in a window until it is closed or the process is asked to end.</summary>
internal static class GameLoop
{
    /// <summary>A longer gap, such as a drag of the window's frame, counts as this much.</summary>
    private const float MaxFrameSeconds = 0.1f;

    private static readonly TimeSpan s_HiddenNap = TimeSpan.FromMilliseconds(250);

    public static void Play(LaunchOptions options)
    {
        using var phone = new Phone(options, () => Log.Received += ReportError, new DesktopShell());
        using var window = new GameWindow(options.Size);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        Stage.Step(0);
        window.Present();
        ReportFirstFrame();
        WarmUp.Start();
        Backstage.HoldCoreThroughFrames();

        var clock = Stopwatch.StartNew();
        TimeSpan lastFrame = TimeSpan.Zero;
        TimeSpan nextFrame = TimeSpan.Zero;
        while (!Application.IsQuitRequested)
        {
            window.HandleEvents(window.IsHidden ? s_HiddenNap : TimeSpan.Zero);
            TimeSpan now = clock.Elapsed;
            if (!window.IsHidden)
            {
                Stage.Step(MathF.Min((float)(now - lastFrame).TotalSeconds, MaxFrameSeconds));
                window.Present();
                Nursery.Shared.Tend();

                // Due times add up, so that oversleeping does not lower the rate; after a stall they begin afresh.
                TimeSpan period = TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate);
                nextFrame = (now - nextFrame > period ? now : nextFrame) + period;
                GameWindow.Sleep(nextFrame - clock.Elapsed);
            }

            lastFrame = now;
        }

        Stage.Quit();
    }

    /// <summary>
    /// With LOOKBOOK_FIRST_FRAME set, says on standard error how long after the process began the first frame went
    /// out, which is how the time to start is measured on the desktop.
    /// </summary>
    private static void ReportFirstFrame()
    {
        if (Environment.GetEnvironmentVariable("LOOKBOOK_FIRST_FRAME") is { Length: > 0 })
        {
            using var process = Process.GetCurrentProcess();
            Console.Error.WriteLine($"first frame {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }

    private static void ReportError(LogEntry entry)
    {
        if (entry.IsError)
        {
            Console.Error.WriteLine(entry.FullText);
        }
    }
}
