/*
 * Offers clamping, rounding and vector arithmetic, and picks indices either by weight or from
 * those not yet used. The random picks draw from Dice, which SetRandomSeed seeds.
 */
namespace Vesk.Framework;

/// <summary>Small arithmetic, and random indices from the engine's generator.</summary>
public static class MathHelper
{
    private static List<int> listTemp => Instance.Current.Get<Scratch>().list;

    public static int ClampInt(int value, int min, int max) => Math.Min(Math.Max(value, min), max);

    public static Vector2 DivideVector(Vector2 a, Vector2 b) => a / b;

    public static Vector2 MultiplyVector(Vector2 a, Vector2 b) => a * b;

    public static void SetRandomSeed(int seed) => Dice.Seed(seed);

    public static int GetRandomIndexByRatioList(List<int>? ratio, int itemLength) =>
        GetRandomIndexByRatioList(ratio?.ConvertAll(weight => (float)weight), itemLength);

    public static int GetRandomIndexByRatioList(List<float>? ratio, int itemLength)
    {
        if (ratio is { Count: > 0 })
        {
            float draw = Dice.Range(0f, ratio.Sum());
            float total = 0;
            for (int i = 0; i < ratio.Count; i++)
            {
                // Entries without a positive weight are skipped, so they cannot win even on a draw
                // of 0. With weights 1, 0, 3, a draw of 2.5 passes the total 1 and stops at 4,
                // giving index 2.
                if (ratio[i] > 0 && draw <= (total += ratio[i]))
                {
                    return i;
                }
            }
        }

        // Without any positive weight, every index below itemLength is possible.
        return Dice.Range(0, itemLength);
    }

    public static int GetRandomIndexByList(List<int> listUsed, int itemCount)
    {
        listTemp.Clear();
        // At least one index must remain unused, because Sample has to pick an element.
        listTemp.AddRange(Enumerable.Range(0, itemCount).Except(listUsed));
        return RandomUtils.Sample(listTemp);
    }

    /// <summary>
    /// MathF.Round takes halves to the even number, 2.5 to 2; the special case makes it 3.
    /// </summary>
    public static int RoundCeilToInt(float f) => f - (int)f == 0.5f ? (int)f + 1 : (int)MathF.Round(f);

    public static int RoundCeilToIntGreaterZero(float f)
    {
        int rounded = RoundCeilToInt(f);
        return rounded == 0 ? 1 : rounded;
    }

    private sealed class Scratch
    {
        public readonly List<int> list = [];
    }
}
