/*
 * Offers the usual list queries as plain index loops over IList. The searches share IndexWhere and
 * the numeric folds share FoldKeys, while the methods that build a collection refill one the
 * caller hands in, or make a new one when given null. OrderBy is the exception among them: it
 * rearranges the caller's own list.
 */
namespace Vesk.Framework;

/// <summary>Queries over lists that allocate nothing. They go by index, so the list may change on the way.</summary>
public static class LinqHelper
{
    public static void Foreach<T>(IList<T> items, Action<T> action)
    {
        // Count is read again on each turn, so items added by the action are visited too; if it
        // removes the current item, the next one slides into its place and is skipped.
        for (int i = 0; i < items.Count; i++)
        {
            action(items[i]);
        }
    }

    /// <summary>
    /// No match gives the default, which for a value type looks like a found 0; use FindIndex where
    /// that matters.
    /// </summary>
    public static T? Find<T>(IList<T> items, Func<T, bool> func)
    {
        int index = FindIndex(items, func);
        return index < 0 ? default : items[index];
    }

    public static int FindIndex<T>(IList<T> items, Func<T, bool> func) => IndexWhere(items, func, true);

    public static bool Any<T>(IList<T> items, Func<T, bool> func) => IndexWhere(items, func, true) >= 0;

    /// <summary>
    /// Searches for the first item that answers false, so an empty list gives true.
    /// </summary>
    public static bool All<T>(IList<T> items, Func<T, bool> func) => IndexWhere(items, func, false) < 0;

    public static TResult Aggregate<T, TResult>(IList<T> items, TResult seed, Func<TResult, T, TResult> accumulator)
    {
        for (int i = 0; i < items.Count; i++)
        {
            seed = accumulator(seed, items[i]);
        }

        return seed;
    }

    public static T First<T>(IList<T> items) => items[0];

    public static T Last<T>(IList<T> items) => items[^1];

    /// <summary>
    /// The first item's key is the seed and the fold starts at index 1, so the list must not be
    /// empty.
    /// </summary>
    public static TKey Min<T, TKey>(IList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey> =>
        FoldKeys(items, func, func(items[0]), 1, TKey.Min);

    public static TKey Max<T, TKey>(IList<T> items, Func<T, TKey> func)
        where TKey : INumber<TKey> =>
        FoldKeys(items, func, func(items[0]), 1, TKey.Max);

    public static float Sum<T>(IList<T> items, Func<T, float> func) =>
        FoldKeys(items, func, 0f, 0, static (sum, key) => sum + key);

    /// <summary>
    /// Sorts ascending in place and returns the same list. Keys 3, 1, 2 become 1, 3, 2 after the
    /// first pass and 1, 2, 3 after the second. Items with equal keys may change their order, and
    /// func runs many times per item, so it should be cheap and steady.
    /// </summary>
    public static IList<T> OrderBy<T>(IList<T> items, Func<T, float> func)
    {
        for (int i = 0; i < items.Count; i++)
        {
            float least = func(items[i]);
            for (int j = i + 1; j < items.Count; j++)
            {
                float key = func(items[j]);
                if (least > key)
                {
                    (items[i], items[j]) = (items[j], items[i]);
                    // Slot i now holds the smaller item, so later items must be compared with its
                    // key.
                    least = key;
                }
            }
        }

        return items;
    }

    public static List<TResult> Select<T, TResult>(IList<T> items, List<TResult>? results, Func<T, TResult> func)
    {
        results = Emptied(results);
        for (int i = 0; i < items.Count; i++)
        {
            results.Add(func(items[i]));
        }

        return results;
    }

    /// <summary>
    /// The results list is cleared before items is read, so the two must not be the same list.
    /// </summary>
    public static List<T> Where<T>(IList<T> items, List<T>? results, Func<T, bool> func)
    {
        results = Emptied(results);
        for (int i = 0; i < items.Count; i++)
        {
            if (func(items[i]))
            {
                results.Add(items[i]);
            }
        }

        return results;
    }

    public static List<T> ToList<T>(IEnumerable<T> source, List<T>? results)
    {
        results = Emptied(results);
        results.AddRange(source);
        return results;
    }

    public static Dictionary<TKey, T> ToDictionary<T, TKey>(
        IList<T> items, Dictionary<TKey, T>? dictionary, Func<T, TKey> keySelector)
        where TKey : notnull
    {
        dictionary ??= [];
        dictionary.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            // Add throws on a repeated key, so the selector must give each item its own.
            dictionary.Add(keySelector(items[i]), items[i]);
        }

        return dictionary;
    }

    private static int IndexWhere<T>(IList<T> items, Func<T, bool> func, bool answer)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (func(items[i]) == answer)
            {
                return i;
            }
        }

        return -1;
    }

    private static TKey FoldKeys<T, TKey>(
        IList<T> items, Func<T, TKey> func, TKey seed, int from, Func<TKey, TKey, TKey> fold)
    {
        for (int i = from; i < items.Count; i++)
        {
            seed = fold(seed, func(items[i]));
        }

        return seed;
    }

    private static List<T> Emptied<T>(List<T>? list)
    {
        list?.Clear();
        return list ?? [];
    }
}
