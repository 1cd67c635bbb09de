namespace Vesk.Engine;

/// <summary>
/// A component that hears of its node's life and of the frames. An exception in a callback is logged.
/// </summary>
public abstract class Behaviour : Component
{
    private bool m_HasWoken;
    private bool m_HasTasks;

    /// <summary>Whether it is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The calls for which the scheduler holds it.</summary>
    internal Phases Enlisted { get; set; }

    /// <summary>Runs a resumable task to its first wait. It ends when the node is deactivated.</summary>
    public Routine StartTask(IEnumerable<Wait> steps)
    {
        m_HasTasks = true;
        return Routine.Start(this, steps);
    }

    public void StopAllTasks()
    {
        if (m_HasTasks)
        {
            m_HasTasks = false;
            Routine.StopAllOf(this);
        }
    }

    /// <summary>Once, inside the call that first makes the node active in the scene.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Every time it begins to run.</summary>
    protected internal virtual void OnActivated()
    {
    }

    /// <summary>Once, before its first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After the frame's updates, tasks and tweens.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The pass in which the immediate-mode GUI may be used.</summary>
    protected internal virtual void OnGui()
    {
    }

    protected internal virtual void OnPause(bool isPaused)
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Every time it stops running.</summary>
    protected internal virtual void OnDeactivated()
    {
    }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    internal override void Refresh()
    {
        if (Node.ActiveInScene && !m_HasWoken && !IsDestroyed)
        {
            m_HasWoken = true;
            Log.Guard(this, static behaviour => behaviour.OnWake());
        }

        bool isLive = Node.ActiveInScene && !IsDestroyed;
        if (!isLive)
        {
            StopAllTasks();
        }

        if (IsRunning == (isLive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Scheduler.Enlist(this);
            Log.Guard(this, static behaviour => behaviour.OnActivated());
        }
        else
        {
            Log.Guard(this, static behaviour => behaviour.OnDeactivated());
        }
    }

    internal override void Release()
    {
        if (IsDestroyed)
        {
            return;
        }

        base.Release();
        Refresh();
        if (m_HasWoken)
        {
            Log.Guard(this, static behaviour => behaviour.OnDestroyed());
        }
    }
}
