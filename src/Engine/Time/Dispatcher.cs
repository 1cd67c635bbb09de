using System.Collections.Concurrent;

namespace Vesk.Engine;

/// <summary>A queue of work that any thread posts and the main thread runs.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> m_Posted = new();

    /// <summary>
    /// The game's dispatcher; the game itself drains it, once a frame, and the stage does while something stands in
    /// front of the game.
    /// </summary>
    public static Dispatcher Main
    {
        get => Instance.Current.Get<Current>().main;
        internal set => Instance.Current.Get<Current>().main = value;
    }

    public void Post(Action work) => m_Posted.Enqueue(work);

    /// <summary>Runs what has been posted so far; what that work posts waits for the next call.</summary>
    public void Drain()
    {
        for (int left = m_Posted.Count; left > 0 && m_Posted.TryDequeue(out Action? work); left--)
        {
            Log.Guard(work);
        }
    }

    private sealed class Current
    {
        public Dispatcher main = new();
    }
}
