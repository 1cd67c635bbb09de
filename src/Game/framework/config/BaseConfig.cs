namespace Vesk.Framework;

/// <summary>
/// Base of every config asset, with a memo of the tables derived from its rows. The memo is locked because the
/// opponent's search reads the catalogue from its own thread.
/// </summary>
public class BaseConfig
{
    public string name = "";

    private readonly Dictionary<string, object?> CreateIfNotExistDictionary = [];
    private readonly Lock m_MemoLock = new();

    public T SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) =>
        Memo(GetKey<T>(customName), createFunc, static create => create());

    public T SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) =>
        SingleCreateIfNotExist(createFunc, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null)
    {
        lock (m_MemoLock)
        {
            CreateIfNotExistDictionary[GetKey<T>(customName)] = obj;
        }
    }

    public void SingleClear<T>() => SingleClear(GetKey<T>(null));

    public void SingleClear(string customName)
    {
        lock (m_MemoLock)
        {
            CreateIfNotExistDictionary.Remove(customName);
        }
    }

    public void SetDirtyAndSave() => EditorHelper.SetDirtyAndSave(this);

    /// <summary>
    /// The memo for per-frame callers: with a static <paramref name="create"/> a hit allocates nothing.
    /// </summary>
    protected T Memo<TState, T>(string key, TState state, Func<TState, T> create)
    {
        lock (m_MemoLock)
        {
            if (!CreateIfNotExistDictionary.TryGetValue(key, out object? value))
            {
                value = create(state);
                CreateIfNotExistDictionary[key] = value;
            }

            return (T)value!;
        }
    }

    /// <summary>Runs the follow-up of an import between its two log lines and saves the asset.</summary>
    protected void RefactorAndSave(Action refactor)
    {
        Log.Info("RefactorDataAfterLoad BEGIN");
        refactor();
        SetDirtyAndSave();
        Log.Info("RefactorDataAfterLoad END");
    }

    private static string GetKey<T>(string? customName) =>
        string.IsNullOrEmpty(customName) ? typeof(T).FullName! : customName;
}
