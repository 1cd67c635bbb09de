namespace Vesk.Engine;

/// <summary>
/// Makes, plays and kills tweens. They go on when their object is deactivated and end when it is destroyed.
/// </summary>
public static class Tweens
{
    /// <summary>Bounds a chain of instant tweens that each make the next.</summary>
    private const int MaxRoundsPerFrame = 8;

    private static List<Tween> s_Playing => Instance.Current.Get<List<Tween>>();

    public static int Count => s_Playing.Count(IsPlaying);

    /// <summary>A new, empty sequence with an optional identifier.</summary>
    public static Sequence Sequence(object? id = null) =>
        id is null ? new Sequence() : (Sequence)new Sequence().Tagged(id);

    /// <summary>Kills the tweens with this identifier and begins a new sequence under it.</summary>
    public static Sequence Restart(object id)
    {
        Kill(id);
        return Sequence(id);
    }

    /// <summary>A delayed call, in real time. Looped, it calls at the end of every pass.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Wait(seconds).Call(action).InRealTime();

    public static Tween Float(float from, float to, float seconds, Action<float> write) =>
        Float(() => from, write, to, seconds);

    public static Tween Float(Func<float> read, Action<float> write, float to, float seconds, IOnNode? target = null) =>
        Vector(() => new Vector2(read(), 0), value => write(value.X), new Vector2(to, 0), seconds, target);

    public static Tween Vector(
        Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, IOnNode? target = null) =>
        new ValueTween(target, read, write, _ => to, seconds);

    /// <summary>Kills the tweens that have this identifier, or this node or component as their target.</summary>
    public static void Kill(object idOrTarget, bool complete = false)
    {
        for (int i = 0, count = s_Playing.Count; i < count; i++)
        {
            Tween tween = s_Playing[i];
            if (IsPlaying(tween) && (idOrTarget.Equals(tween.Id) || idOrTarget == tween.Target))
            {
                tween.Kill(complete);
            }
        }
    }

    public static void KillAll() => s_Playing.ForEach(tween => tween.Kill());

    internal static void Register(Tween tween) => s_Playing.Add(tween);

    internal static void Update()
    {
        // What a callback makes is shown at its beginning in this same frame, so nothing flashes in its old state.
        int next = 0;
        for (int round = 0; round < MaxRoundsPerFrame; round++)
        {
            for (int count = s_Playing.Count; next < count; next++)
            {
                if (IsPlaying(s_Playing[next]))
                {
                    s_Playing[next].Advance(isFirstFrameOver: round == 0);
                }
            }
        }

        s_Playing.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) =>
        tween.Owner is null && tween.IsAlive && tween.Target?.Node.IsDestroyed != true;
}
