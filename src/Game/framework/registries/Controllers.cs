namespace Vesk.Framework;

/// <summary>The controllers of the run, one per type.</summary>
public static class Controllers
{
    private static Dictionary<Type, object?> m_Dict => Instance.Current.Get<State>().dict;

    public static void Add<T>(T? controller)
        where T : class
    {
        if (controller is null)
        {
            Log.Error("add null controller");
        }

        m_Dict[typeof(T)] = controller;
    }

    /// <summary>
    /// Null before the root has registered the controller, which no game code runs early enough to see.
    /// </summary>
    public static T Get<T>()
        where T : class => (m_Dict.GetValueOrDefault(typeof(T)) as T)!;

    /// <summary>Forgets every controller, as a new process would.</summary>
    public static void Forget() => m_Dict.Clear();

    private sealed class State
    {
        public readonly Dictionary<Type, object?> dict = [];
    }
}
