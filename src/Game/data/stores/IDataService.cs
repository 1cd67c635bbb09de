/*
 * Lets callers keep named values without knowing whether the store behind it is plain or
 * encrypted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vesk.Data;

/// <summary>A store of named values. Writes reach the disk with <see cref="Save"/>.</summary>
public interface IDataService
{
    void SetInt(string key, int value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void SetObject(string key, object? value);

    int GetInt(string key, int defaultValue = 0);

    bool GetBool(string key, bool defaultValue = false);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    [return: NotNullIfNotNull(nameof(defaultValue))]
    T? GetObject<T>(string key, T? defaultValue = default);

    void Save();

    /// <summary>
    /// PrefsStore does nothing here and does not invoke the callback, so no step may wait for it.
    /// </summary>
    void Load(Action? callback);

    bool HasKey(string key);
}
