namespace Vesk.Engine;

/// <summary>
/// An animation. It plays by itself from the frame it is made in, unless a sequence adopts it: from then on only that
/// sequence can be killed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private int m_Loops = 1;
    private int m_Pass;
    private double m_Elapsed;
    private bool m_HasStarted;
    private bool m_IsKilled;
    private Action? m_OnUpdate;
    private Action? m_OnComplete;

    private protected Tween(IOnNode? target)
    {
        Target = target;
        Tweens.Register(this);
    }

    public bool IsAlive => !m_IsKilled && (Owner?.IsAlive ?? !IsDone);

    /// <summary>Seconds from its delay's beginning to the end of its last pass.</summary>
    public double TotalTime => Delay + (m_Loops == Forever ? double.PositiveInfinity : PassTime * m_Loops);

    internal object? Id { get; private set; }
    internal IOnNode? Target { get; }
    internal Sequence? Owner { get; set; }
    internal bool IsDone { get; private set; }

    private protected abstract double PassTime { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected LoopKind LoopKind { get; private set; }
    private double Delay { get; set; }
    private bool IsRealTime { get; set; }

    /// <summary>The ease of a single tween; the steps of a sequence keep their own.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Gives it an identifier for <see cref="Tweens.Kill"/>, usually a string.</summary>
    public Tween Tagged(object id)
    {
        Id = id;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Looped(int passes, LoopKind kind = LoopKind.Restart)
    {
        (m_Loops, LoopKind) = (passes, kind);
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        m_OnUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        m_OnComplete += action;
        return this;
    }

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end with its callbacks run.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && m_Loops != Forever)
        {
            PlayTo(TotalTime);
        }

        m_IsKilled = true;
    }

    internal void Advance(bool isFirstFrameOver)
    {
        if (isFirstFrameOver)
        {
            m_Elapsed += IsRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        }

        PlayTo(m_Elapsed);
    }

    /// <summary>Moves forward to a time since its beginning, running the callbacks on the way.</summary>
    internal void PlayTo(double time)
    {
        if (IsDone || time + Clock.Slack < Delay)
        {
            return;
        }

        m_HasStarted = true;
        bool isOver = time + Clock.Slack >= TotalTime;
        (int pass, double inPass) = Locate(time, isOver);
        for (; m_Pass < pass && IsAlive; m_Pass++)
        {
            ShowPass(m_Pass, PassTime);
            if (LoopKind != LoopKind.BackAndForth)
            {
                RewindSteps();
            }
        }

        if (IsAlive)
        {
            ShowPass(pass, inPass);
            Log.Guard(m_OnUpdate);
        }

        if (isOver && IsAlive)
        {
            IsDone = true;
            Log.Guard(m_OnComplete);
        }
    }

    /// <summary>Moves back to an earlier time, without callbacks.</summary>
    internal void PlayBackTo(double time)
    {
        if (m_HasStarted && time < TotalTime)
        {
            IsDone = false;
            (m_Pass, double inPass) = Locate(time, isOver: false);
            ShowPass(m_Pass, inPass);
        }
    }

    /// <summary>Readies it to play again from the values it first read.</summary>
    internal void Rewind()
    {
        (IsDone, m_Pass) = (false, 0);
        RewindSteps();
    }

    private protected abstract void Show(double inPass, int pass);

    private protected virtual void RewindSteps()
    {
    }

    private (int Pass, double InPass) Locate(double time, bool isOver)
    {
        if (isOver || PassTime <= 0)
        {
            return (Math.Max(m_Loops - 1, 0), PassTime);
        }

        double played = Math.Max(time - Delay, 0);
        int pass = (int)(played / PassTime);
        return (pass, pass == 0 ? played : played - pass * PassTime);
    }

    private void ShowPass(int pass, double inPass) =>
        Show(LoopKind == LoopKind.BackAndForth && pass % 2 == 1 ? PassTime - inPass : inPass, pass);
}
