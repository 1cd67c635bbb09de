namespace Vesk.Engine;

/// <summary>Keeps the decoded pixels within a budget by unloading those that were used longest ago.</summary>
internal static class TextureBudget
{
    private const long FullSizeBytes = 96 << 20;

    /// <summary>The least share of the full budget that a small window keeps.</summary>
    private const float LeastShare = 1f / 3;

    private const int FramesInUse = 2;

    private static Dictionary<Level, (Texture Owner, int Index)> s_Loaded => S.loaded;
    private static ref long s_Bytes => ref S.bytes;

    /// <summary>Device pixels per screen pixel, as last drawn.</summary>
    public static float DisplayScale
    {
        get => S.displayScale;
        set => S.displayScale = value;
    }

    private static State S => Instance.Current.Get<State>();

    public static int Count => s_Loaded.Count;

    /// <summary>The share of the screen's pixels that the window shows, or that share if it is less.</summary>
    public static float ShareAtLeast(float least) => MathF.Max(DisplayScale * DisplayScale, least);

    public static long Bytes => s_Bytes;

    public static void Remember(Level level, Texture owner, int index)
    {
        s_Loaded.Add(level, (owner, index));
        s_Bytes += level.Bytes;
        while (s_Bytes > FullSizeBytes * ShareAtLeast(LeastShare))
        {
            Level oldest = s_Loaded.Keys.MinBy(loaded => loaded.LastUsedFrame)!;
            if (Clock.Frame - oldest.LastUsedFrame <= FramesInUse)
            {
                return;
            }

            s_Loaded[oldest].Owner.Unload(s_Loaded[oldest].Index);
        }
    }

    public static void Forget(Level level)
    {
        s_Loaded.Remove(level);
        s_Bytes -= level.Bytes;
    }

    /// <summary>Unloads what has not been used for that many frames.</summary>
    public static void UnloadIdle(int frames)
    {
        foreach ((Level level, (Texture owner, int index)) in s_Loaded)
        {
            if (Clock.Frame - level.LastUsedFrame > frames)
            {
                owner.Unload(index);
            }
        }
    }

    private sealed class State
    {
        public readonly Dictionary<Level, (Texture Owner, int Index)> loaded = [];
        public long bytes;
        public float displayScale = 0.5f;
    }
}
