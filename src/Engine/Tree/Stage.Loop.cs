namespace Vesk.Engine;

// What the host drives: frames, pause, focus and quit.
public static partial class Stage
{
    private const int MaxFixedStepsPerFrame = 16;

    /// <summary>
    /// The immediate-mode pass that runs before the behaviours' GUI step of each frame, put in once by the part of the
    /// engine that owns it, so that the stage needs no word of how controls are kept.
    /// </summary>
    internal static IImmediatePass? ImmediatePass { get; set; }

    private static ref double s_FixedTime => ref S.fixedTime;
    private static ref bool s_IsHostPaused => ref S.isHostPaused;

    /// <summary>Routes the pointer to the widgets.</summary>
    public static PointerRouter Pointer
    {
        get => S.pointer;
        private set => S.pointer = value;
    }

    /// <summary>The node in front of the suspended game, if any.</summary>
    public static Node? Foreground
    {
        get => S.foreground;
        private set => S.foreground = value;
    }

    public static bool IsPaused
    {
        get => S.isPaused;
        private set => S.isPaused = value;
    }

    /// <summary>Runs one frame, <paramref name="realDelta"/> seconds after the last.</summary>
    public static void Step(float realDelta)
    {
        Clock.Advance(realDelta, isGameRunning: Foreground is null);
        LoadRequestedScene();
        Workers.DeliverResults();
        Scheduler.StartPending();
        Input.BeginFrame();
        Pointer.Route();

        s_FixedTime = Math.Max(s_FixedTime, Clock.Time - MaxFixedStepsPerFrame * Clock.FixedStep);
        while (s_FixedTime + Clock.FixedStep <= Clock.Time + Clock.Slack)
        {
            Scheduler.Run(Scheduler.FixedUpdate, Foreground);
            s_FixedTime += Clock.FixedStep;
        }

        Scheduler.Run(Scheduler.Update, Foreground);
        if (Foreground is null)
        {
            Routine.ResumeDue(isEndOfFrame: false);
            Tweens.Update();
        }
        else
        {
            // Whoever drains the queue stands still too, but an answer that comes while something is in front, such
            // as a reward earned before its ad is closed, must be recorded before the process can end.
            Dispatcher.Main.Drain();
        }

        ImmediatePass?.Begin();
        Scheduler.Run(Scheduler.Gui, Foreground);
        Scheduler.Run(Scheduler.LateUpdate, Foreground);
        Layout.Arrange(Root);
        if (Foreground is null)
        {
            Routine.ResumeDue(isEndOfFrame: true);
        }
    }

    /// <summary>
    /// Pauses the game as another application in front of it would. Until <see cref="Resume"/>, game time, tasks and
    /// tweens stand still, and only the behaviours below <paramref name="foreground"/> get updates and input.
    /// </summary>
    public static void Suspend(Node foreground)
    {
        Foreground = foreground;
        RefreshPause();
    }

    public static void Resume()
    {
        Foreground = null;
        RefreshPause();
    }

    /// <summary>The host was put away or brought back; it runs no frames in between.</summary>
    public static void SetPaused(bool isPaused)
    {
        s_IsHostPaused = isPaused;
        RefreshPause();
    }

    public static void SetFocused(bool hasFocus) => Broadcast(behaviour => behaviour.OnFocus(hasFocus));

    public static void Quit()
    {
        Broadcast(behaviour => behaviour.OnQuit());
        Preferences.SaveAndWait();
    }

    private static void RefreshPause()
    {
        bool isPaused = s_IsHostPaused || Foreground is not null;
        if (isPaused == IsPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Pointer.Cancel();
        Broadcast(behaviour => behaviour.OnPause(isPaused));
        // A host put away may be stopped next, so its pause returns once the record is on the disk. Behind something
        // of the game's own, such as an ad, the record is taken all the same, but the frame does not wait for a busy
        // disk to flush it, which took up to seconds.
        if (isPaused && s_IsHostPaused)
        {
            Preferences.SaveAndWait();
        }
        else if (isPaused)
        {
            Preferences.Save();
        }
    }

    private static void Broadcast(Action<Behaviour> call)
    {
        foreach (Behaviour behaviour in FindAll<Behaviour>())
        {
            if (behaviour.IsRunning)
            {
                Log.Guard(behaviour, call);
            }
        }
    }

    private static void ResetLoop()
    {
        (s_FixedTime, s_IsHostPaused, IsPaused, Foreground) = (0, false, false, null);
        Pointer = new PointerRouter();
        Input.Reset();
        ImmediatePass?.Reset();
    }
}

/// <summary>Where a frame's immediate-mode controls begin afresh, and where a new run forgets them.</summary>
internal interface IImmediatePass
{
    void Begin();

    void Reset();
}
