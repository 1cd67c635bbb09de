using System.Diagnostics.CodeAnalysis;

namespace Vesk.Data;

/// <summary>What the stores share: switches are kept as integers and objects as JSON text.</summary>
public abstract class PrefsStore(IJsonService json) : IDataService
{
    private const int MissingBool = -1;

    public abstract void SetInt(string key, int value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public abstract void SetFloat(string key, float value);

    public abstract void SetString(string key, string value);

    public void SetObject(string key, object? value) => SetString(key, json.ToJson(value));

    public abstract int GetInt(string key, int defaultValue = 0);

    public bool GetBool(string key, bool defaultValue = false)
    {
        int value = GetInt(key, MissingBool);
        return value == MissingBool ? defaultValue : value != 0;
    }

    public abstract float GetFloat(string key, float defaultValue = 0);

    public abstract string GetString(string key, string defaultValue = "");

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual T? GetObject<T>(string key, T? defaultValue = default)
    {
        string text = GetString(key);
        return text.Length == 0 ? defaultValue : json.FromJson<T>(text) ?? defaultValue;
    }

    public void Save() => Preferences.Save();

    /// <summary>The preferences are always in memory: there is nothing to load or to report.</summary>
    public void Load(Action? callback)
    {
    }

    public abstract bool HasKey(string key);
}
