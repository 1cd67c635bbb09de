namespace Vesk.Engine;

/// <summary>The phone's screen in its own pixels, y up. The renderer scales it to whatever shows it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);

    /// <summary>What a notch or a gesture strip covers.</summary>
    public static Edges UnsafeEdges
    {
        get => Instance.Current.Get<Current>().unsafeEdges;
        set => Instance.Current.Get<Current>().unsafeEdges = value;
    }

    private sealed class Current
    {
        public Edges unsafeEdges;
    }
}
