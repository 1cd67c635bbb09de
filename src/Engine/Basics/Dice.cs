namespace Vesk.Engine;

/// <summary>The global random generator. Main thread only.</summary>
public static class Dice
{
    private static Random s_Random => Instance.Current.Get<Current>().random;

    public static void Seed(int seed) => Instance.Current.Get<Current>().random = new Random(seed);

    /// <summary>A seed for a generator of one's own, so that one launch seed fixes every draw.</summary>
    public static int NextSeed() => s_Random.Next();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; equal bounds give the bound.
    /// </summary>
    public static int Range(int min, int max) => min + (int)(s_Random.NextDouble() * ((long)max - min));

    /// <summary>Between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (float)s_Random.NextDouble() * (max - min);

    public static Vector2 InsideUnitCircle()
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }

    private sealed class Current
    {
        public Random random = new();
    }
}
