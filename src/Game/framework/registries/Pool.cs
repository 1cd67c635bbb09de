namespace Vesk.Framework;

/// <summary>The shared instances of the run, by exact type.</summary>
public static class Pool
{
    private static Dictionary<Type, object> m_Dict => S.dict;
    private static Dictionary<Type, Func<object>> m_DictCreate => S.dictCreate;
    private static Dictionary<Type, Func<object>> m_DictLater => S.dictLater;

    private static State S => Instance.Current.Get<State>();

    /// <summary>
    /// The stored instance. A record is made on first request, and a component left for later is made then; a
    /// component that nobody registered is null.
    /// </summary>
    public static T Get<T>()
        where T : class, new()
    {
        if (!m_Dict.TryGetValue(typeof(T), out object? stored))
        {
            if (m_DictLater.Remove(typeof(T), out Func<object>? make))
            {
                m_Dict[typeof(T)] = stored = make();
            }
            else if (!typeof(T).IsSubclassOf(typeof(Component)))
            {
                m_Dict[typeof(T)] = stored = new T();
            }
        }

        return (stored as T)!;
    }

    /// <summary>The stored instance, if there is one, without making what was left for later.</summary>
    public static T? Find<T>()
        where T : class => m_Dict.GetValueOrDefault(typeof(T)) as T;

    public static T? GetCreate<T>()
        where T : class, new() =>
            m_DictCreate.TryGetValue(typeof(T), out Func<object>? create) ? create() as T : new T();

    public static void Set<T>(T? t)
        where T : class => Set(typeof(T), t);

    public static void Set(Type? type, object? obj)
    {
        if (type is null || obj is null)
        {
            Log.Error("Cannot set null object to Pool");
            return;
        }

        m_Dict[type] = obj;
        m_DictLater.Remove(type);
    }

    /// <summary>Forgets what is stored for the type, and has the first request for it make its instance.</summary>
    public static void SetLater(Type type, Func<object> make)
    {
        m_Dict.Remove(type);
        m_DictLater[type] = make;
    }

    public static void SetCreate<T>(Func<object> functionCreate) => m_DictCreate[typeof(T)] = functionCreate;

    public static void ClearAll()
    {
        ClearAllSingle();
        ClearAllCreate();
    }

    public static void ClearAllSingle()
    {
        m_Dict.Clear();
        m_DictLater.Clear();
    }

    public static void ClearAllCreate() => m_DictCreate.Clear();

    private sealed class State
    {
        public readonly Dictionary<Type, object> dict = [];
        public readonly Dictionary<Type, Func<object>> dictCreate = [];
        public readonly Dictionary<Type, Func<object>> dictLater = [];
    }
}
