namespace Vesk.Framework;

/// <summary>
/// Samples and weighs with the engine's generator, and shuffles with one of its own. Main thread only.
/// </summary>
public static class RandomUtils
{
    private static ref Random? s_Rng => ref Instance.Current.Get<Current>().rng;

    public static Random rng
    {
        get => s_Rng ??= new Random(Dice.NextSeed());
        set => s_Rng = value;
    }

    /// <summary>Lets the next shuffle take a new seed from the engine, as in a new process.</summary>
    public static void Forget() => s_Rng = null;

    public static T Sample<T>(List<T> list) => list[Dice.Range(0, list.Count)];

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, rng);

    public static T SampleWithSeed<T>(List<T> list, int seed)
    {
        rng = new Random(seed);
        return list[rng.Next(list.Count)];
    }

    public static int WeightRandom(List<float> listWeight) =>
        GetWeightIndex(listWeight, Dice.Range(0f, listWeight.Sum()));

    internal static void Shuffle<T>(IList<T> list, Random random)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>The first index whose running total exceeds the draw, or 0 when none does.</summary>
    internal static int GetWeightIndex(List<float> listWeight, float draw)
    {
        float total = 0;
        for (int i = 0; i < listWeight.Count; i++)
        {
            total += listWeight[i];
            if (draw < total)
            {
                return i;
            }
        }

        return 0;
    }

    private sealed class Current
    {
        public Random? rng;
    }
}
