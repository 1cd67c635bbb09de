namespace Vesk.Framework;

/// <summary>A private random generator: the same seed always gives the same draws. One thread uses each.</summary>
public sealed class RandomPro(int seed)
{
    private readonly Random m_RNG = new(seed);
    private readonly List<int> m_ListIndex = [];

    /// <summary>Takes its seed from the engine, so that a run with a fixed seed repeats.</summary>
    public RandomPro()
        : this(Dice.NextSeed())
    {
    }

    public int Range(int min, int max) => m_RNG.Next(min, max);

    public float Range(float min, float max) => min + (float)m_RNG.NextDouble() * (max - min);

    public int RangeFromTo(int min, int max) => m_RNG.Next(min, max + 1);

    public bool BinaryChoice() => m_RNG.Next(0, 2) == 1;

    public T Sample<T>(List<T> list) => list[Range(0, list.Count)];

    public void Shuffle<T>(IList<T> list) => RandomUtils.Shuffle(list, m_RNG);

    public T? SampleWhere<T>(IList<T> list, Func<T, bool> filter)
    {
        m_ListIndex.Clear();
        m_ListIndex.AddRange(Enumerable.Range(0, list.Count));
        Shuffle(m_ListIndex);
        foreach (int index in m_ListIndex)
        {
            if (filter(list[index]))
            {
                return list[index];
            }
        }

        return default;
    }

    public int WeightRandom(List<float> listWeight) =>
        RandomUtils.GetWeightIndex(listWeight, listWeight.Sum() * (float)m_RNG.NextDouble());

    public KeyValuePair<TKey, float> WeightRandom<TKey>(Dictionary<TKey, float> dictWeight)
        where TKey : notnull =>
        dictWeight.ElementAt(WeightRandom([.. dictWeight.Values]));

    public Vector3 InsideUnitSphere() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
}
