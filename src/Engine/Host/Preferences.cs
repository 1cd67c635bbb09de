namespace Vesk.Engine;

/// <summary>
/// The key-value preferences, saved on request, off the main thread, and at pause and quit, which wait for the disk. A
/// value of another type reads as missing.
/// </summary>
public static class Preferences
{
    public static IPreferenceStore Store
    {
        get => Instance.Current.Get<Current>().store;
        set => Instance.Current.Get<Current>().store = value;
    }

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    /// <summary>Saves and returns once the save is on the disk, for a host that may be stopped next.</summary>
    public static void SaveAndWait()
    {
        Store.Save();
        Store.AwaitSaves();
    }

    private sealed class Current
    {
        public IPreferenceStore store = new MemoryPreferenceStore();
    }
}
