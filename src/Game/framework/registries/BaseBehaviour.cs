/*
 * Memoizes component look-ups and created values, so that repeated calls cost one dictionary
 * access. All the memoizing calls go through Recall, which runs the look-up or factory only when
 * the key is absent. Get, child and create results belong to each behaviour, whereas SingleFind
 * results are shared by all behaviours of the current Instance. A remembered answer stays until it
 * is cleared or replaced, even if the scene has changed.
 */
namespace Vesk.Framework;

/// <summary>A behaviour that remembers its look-ups and derived values, a first answer of null included.</summary>
public abstract class BaseBehaviour : Behaviour
{
    private static Dictionary<Type, object?> FindDictionary => Instance.Current.Get<Found>().dictionary;

    private readonly Dictionary<Type, object?> GetDictionary = [];
    private readonly Dictionary<Type, object?> GetChildDictionary = [];
    private readonly Dictionary<string, object?> CreateIfNotExistDictionary = [];

    public static T? SingleFind<T>()
        where T : class => Recall(FindDictionary, typeof(T), 0, static _ => Stage.Find<T>());

    public static void SingleClearFind() => FindDictionary.Clear();

    public T? SingleGet<T>()
        where T : class => Recall(GetDictionary, typeof(T), Node, static node => node.Get<T>());

    public T? SingleGetChild<T>(bool includeInactive = false)
        where T : class => Recall(
        GetChildDictionary,
        typeof(T),
        (Node, includeInactive),
        static from => from.Node.GetBelow<T>(from.includeInactive));

    public T SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) =>
        Recall(CreateIfNotExistDictionary, KeyOf<T>(customName), createFunc, static create => create());

    public T SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) =>
        SingleCreateIfNotExist(createFunc, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) =>
        CreateIfNotExistDictionary[KeyOf<T>(customName)] = obj;

    /// <summary>
    /// Only reads: it creates nothing, and gives null for an absent entry or one of another type.
    /// </summary>
    public T? GetSingleCreate<T>(string? customName = null)
        where T : class => CreateIfNotExistDictionary.GetValueOrDefault(KeyOf<T>(customName)) as T;

    public void SingleClear(string customName) => CreateIfNotExistDictionary.Remove(customName);

    /// <summary>
    /// Drops the value stored under the type's own name and the shared find result; values under
    /// custom names stay.
    /// </summary>
    public void SingleClear<T>()
    {
        CreateIfNotExistDictionary.Remove(KeyOf<T>(null));
        FindDictionary.Remove(typeof(T));
    }

    public void SingleClearCreateIfNotExist() => CreateIfNotExistDictionary.Clear();

    private static string KeyOf<T>(string? customName) =>
        string.IsNullOrEmpty(customName) ? typeof(T).FullName! : customName;

    private static T Recall<TKey, TSource, T>(
        Dictionary<TKey, object?> memo, TKey key, TSource source, Func<TSource, T> create)
        where TKey : notnull
    {
        // Testing for the key rather than for null is what lets a null answer count as remembered.
        if (!memo.TryGetValue(key, out object? value))
        {
            memo[key] = value = create(source);
        }

        // A custom name must keep to one type, since reading it as an incompatible one makes this
        // cast throw.
        return (T)value!;
    }

    private sealed class Found
    {
        public readonly Dictionary<Type, object?> dictionary = [];
    }
}
