using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vesk.Pilot;

/// <summary>
/// Times the update and the drawing of every frame of one match. Frames come at the window's pace and nothing waits
/// for the workers, so pictures load and the search runs beside them as they do for a player.
/// </summary>
public sealed class Bench : IDisposable
{
    private const int IdleFrames = 300;
    private const int FloorCopies = 200;

    /// <summary>One frame at sixty frames a second: a frame that takes longer is seen to stutter.</summary>
    private const double BudgetMs = 1000 / 60.0;

    /// <summary>How many of the slowest frames are named with their screens.</summary>
    private const int SlowestNamed = 5;

    /// <summary>How long the main menu shows before start-up counts as over.</summary>
    private const float MenuSeconds = 1;

    /// <summary>How long the end of the match is given to die down before the idle frames.</summary>
    private const float SettleSeconds = 3;

    private readonly Player m_Player;
    private readonly List<double> m_FrameMs = new(capacity: 20_000);
    private readonly List<(double Ms, string Screens)> m_OverBudget = [];
    private readonly MemoryProbe m_Memory = new();
    private readonly Func<string> m_Screens;
    private long m_FrameStart = Stopwatch.GetTimestamp();
    private long m_BytesAtFrameStart;
    private long m_FrameBytes;
    private TimeSpan m_SavingAtFrameStart;
    private double m_SaveMs;

    public Bench(Player player)
    {
        m_Player = player;
        m_Screens = () => string.Join(" / ", m_Player.Screens);
        player.Stepping += BeginFrame;
        player.Stepped += EndFrame;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The pilot's own types, of numbers and texts, which ship whole.")]
    public string Run()
    {
        m_Player.Framebuffer.Draw();
        WarmUp.Start();
        Backstage.HoldCoreThroughFrames();
        m_Player.WaitUntil(() => m_Player.Tappables is not []);
        using var process = Process.GetCurrentProcess();
        double startMs = (DateTime.Now - process.StartTime).TotalMilliseconds;

        var keen = new KeenPlayer(m_Player) { IsCurious = false };
        keen.PlayUntil(() => m_Player.Sees<ScreenMainMenu>());
        m_Player.Wait(MenuSeconds);
        m_FrameMs.Clear();
        m_OverBudget.Clear();
        m_SaveMs = 0;
        (int savesBefore, int writesBefore) = (Store.Saves, Store.Writes);
        keen.Play(matches: 1);
        int saves = Store.Saves - savesBefore;
        double[] frames = [.. m_FrameMs.Order()];
        (double Ms, string Screens)[] overBudget = [.. m_OverBudget.OrderByDescending(frame => frame.Ms)];

        m_Player.Wait(SettleSeconds);

        // Once the last of the match's records is on the disk, the writer having had the frames to finish it.
        int writes = Store.Writes - writesBefore;
        m_FrameBytes = 0;
        m_Player.Wait(IdleFrames * Player.FrameSeconds);
        process.Refresh();
        return JsonSerializer.Serialize(new
        {
            floorMs = Math.Round(MeasureFloor(), 3),
            medianMs = Math.Round(frames[frames.Length / 2], 2),
            p99Ms = Math.Round(frames[frames.Length * 99 / 100], 2),
            maxMs = Math.Round(frames[^1], 2),
            overBudget = overBudget.Length,
            saveMs = Math.Round(m_SaveMs, 2),
            saves,
            writes,
            slowest = overBudget.Take(SlowestNamed).Select(frame => $"{frame.Ms:0.0} ms {frame.Screens}"),
            idleBytesPerFrame = m_FrameBytes / IdleFrames,
            startMs = Math.Round(startMs),
            peakMb = process.PeakWorkingSet64 >> 20,
            memoryAtPeak = m_Memory.Peak,
        });
    }

    public void Dispose()
    {
        m_Player.Stepping -= BeginFrame;
        m_Player.Stepped -= EndFrame;
        m_Memory.Dispose();
    }

    private static FilePreferenceStore Store => (FilePreferenceStore)Preferences.Store;

    private static void AwaitNextFrame(long frameStart)
    {
        TimeSpan left = TimeSpan.FromSeconds(Player.FrameSeconds) - Stopwatch.GetElapsedTime(frameStart);
        Thread.Sleep(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    private void BeginFrame()
    {
        AwaitNextFrame(m_FrameStart);
        m_BytesAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
        m_SavingAtFrameStart = Store.SavingTime;
        m_FrameStart = Stopwatch.GetTimestamp();
    }

    private void EndFrame()
    {
        m_Player.Framebuffer.Draw();
        double ms = Stopwatch.GetElapsedTime(m_FrameStart).TotalMilliseconds;
        m_FrameMs.Add(ms);
        m_FrameBytes += GC.GetAllocatedBytesForCurrentThread() - m_BytesAtFrameStart;
        m_SaveMs = Math.Max(m_SaveMs, (Store.SavingTime - m_SavingAtFrameStart).TotalMilliseconds);

        // Named after the frame is timed, and only for slow ones, so that the naming costs the frames nothing.
        if (ms > BudgetMs)
        {
            m_OverBudget.Add((ms, string.Join(" / ", m_Player.Screens)));
        }

        m_Memory.Sample(m_Screens);

        // As the window's loop does once the frame is shown.
        Nursery.Shared.Tend();
    }

    /// <summary>The median time of copying one window's worth of pixels, at the pace of the frames.</summary>
    private double MeasureFloor()
    {
        using var source = new Framebuffer(m_Player.Framebuffer.Width, m_Player.Framebuffer.Height);
        source.CopyFrom(m_Player.Framebuffer);
        double[] copies = new double[FloorCopies];
        for (int i = 0; i < copies.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            m_Player.Framebuffer.CopyFrom(source);
            copies[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            AwaitNextFrame(start);
        }

        return copies.Order().ElementAt(FloorCopies / 2);
    }
}
