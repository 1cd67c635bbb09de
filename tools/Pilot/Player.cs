namespace Vesk.Pilot;

/// <summary>The real game on simulated clocks, with a player's hands and eyes.</summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>What one reading of a worker's stopwatch is taken to cost.</summary>
    private const double SecondsPerReading = 20e-6;

    /// <summary>The pixels drawn into when the options give no size: half the screen's each way.</summary>
    private static readonly (int Width, int Height) s_DefaultSize = (Screen.Width / 2, Screen.Height / 2);

    private readonly bool m_IsInLockStep;
    private Phone? m_Phone;
    private Framebuffer? m_Framebuffer;
    private bool m_IsMinimised;

    /// <param name="isInLockStep">
    /// Whether work on other threads ends before the next frame, which makes a run repeatable.
    /// </param>
    public Player(LaunchOptions options, SimulatedWall? wall = null, bool isInLockStep = true)
    {
        (Options, m_IsInLockStep) = (options, isInLockStep);
        Wall = wall ?? new SimulatedWall(DateTimeOffset.UtcNow, TimeZoneInfo.Local);
        Launch();
    }

    /// <summary>Before every frame.</summary>
    public event Action? Stepping;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>The options of the next launch.</summary>
    public LaunchOptions Options { get; set; }

    public SimulatedWall Wall { get; }

    /// <summary>Every error and exception logged so far, over all launches.</summary>
    public List<string> Errors { get; } = [];

    public bool IsRunning => m_Phone is not null;

    public Framebuffer Framebuffer
    {
        get
        {
            (int width, int height) = Options.Size ?? s_DefaultSize;
            return m_Framebuffer ??= new Framebuffer(width, height);
        }
    }

    /// <summary>Starts the game on its data folder and runs the first frame.</summary>
    public void Launch()
    {
        m_Phone = new Phone(Options, () =>
        {
            Clock.Wall = Wall;
            Clock.StartStopwatch = m_IsInLockStep ? StartSimulatedStopwatch : Clock.StartStopwatch;
            Resources.DecodesAhead = !m_IsInLockStep;
            Log.Received += NoteError;
        });
        m_IsMinimised = false;
        Step();
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        if (IsRunning)
        {
            Stage.Quit();
            Kill();
        }
    }

    /// <summary>Ends the game without warning: only what was saved survives.</summary>
    public void Kill()
    {
        m_Phone?.Dispose();
        m_Phone = null;
    }

    public void Step()
    {
        Wall.Move(TimeSpan.FromSeconds(FrameSeconds));
        if (!IsRunning || m_IsMinimised)
        {
            return;
        }

        Stepping?.Invoke();
        Stage.Step(FrameSeconds);
        Stepped?.Invoke();
        if (m_IsInLockStep)
        {
            Workers.WaitForAll();
        }

        if (Application.IsQuitRequested)
        {
            Quit();
        }
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays on until the condition holds; false when the time runs out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void Pause() => SetMinimised(true);

    public void Resume() => SetMinimised(false);

    public void MoveClock(double hours) => Wall.Move(TimeSpan.FromHours(hours));

    public void Dispose()
    {
        Quit();
        m_Framebuffer?.Dispose();
    }

    private static Func<double> StartSimulatedStopwatch()
    {
        int readings = 0;
        return () => readings++ * SecondsPerReading;
    }

    private void SetMinimised(bool isMinimised)
    {
        m_IsMinimised = isMinimised;
        Stage.SetFocused(!isMinimised);
        Stage.SetPaused(isMinimised);
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.IsError)
        {
            Errors.Add(entry.FullText);
        }
    }
}
