namespace Vesk.Engine;

/// <summary>Keeps the decoded pictures within a budget by unloading the ones that were used longest ago.</summary>
internal static class TextureBudget
{
    private const long MaxBytes = 88 << 20;
    private const int FramesInUse = 2;

    private static readonly HashSet<Texture> s_Loaded = [];

    public static int Count => s_Loaded.Count;

    public static void Remember(Texture texture)
    {
        s_Loaded.Add(texture);
        Trim();
    }

    public static void Forget(Texture texture) => s_Loaded.Remove(texture);

    public static void Trim()
    {
        long excess = s_Loaded.Sum(texture => texture.Bytes) - MaxBytes;
        while (excess > 0 && s_Loaded.MinBy(texture => texture.LastUsedFrame) is { } oldest
            && Clock.Frame - oldest.LastUsedFrame > FramesInUse)
        {
            excess -= oldest.Bytes;
            oldest.Unload();
        }
    }

    /// <summary>Unloads what has not been used for that many frames.</summary>
    public static void UnloadIdle(int frames)
    {
        foreach (Texture texture in s_Loaded.Where(texture => Clock.Frame - texture.LastUsedFrame > frames).ToList())
        {
            texture.Unload();
        }
    }
}
