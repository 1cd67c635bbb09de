using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Vesk.Data;

/// <summary>A store that keeps every value as encrypted text. Whatever cannot be read counts as missing.</summary>
public abstract class EncryptedStore(IJsonService json) : PrefsStore(json)
{
    /// <summary>The kind that the platform's saves are written in.</summary>
    public static EncryptedStore OfPlatform(IJsonService json) =>
        Application.IsEditor ? new SecurePrefsUtilModule(json) : new SecurePrefsModule(json);

    public override void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public override void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public override int GetInt(string key, int defaultValue = 0) =>
        SecurityPrefs.Parse(Read(key) ?? "", defaultValue);

    public override float GetFloat(string key, float defaultValue = 0) =>
        SecurityPrefs.Parse(Read(key) ?? "", defaultValue);

    public override string GetString(string key, string defaultValue = "") =>
        Read(key) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>Whether the entry is there but cut short or altered; a missing or emptied one is not.</summary>
    public bool IsDamaged(string key) => Read(key) is null;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override T? GetObject<T>(string key, T? defaultValue = default)
        where T : default
    {
        try
        {
            return base.GetObject(key, defaultValue);
        }
        catch (JsonException)
        {
            Log.Warning($"The stored {key} is unreadable and counts as missing");
            return defaultValue;
        }
    }

    public override bool HasKey(string key) => Read(key) is { Length: > 0 };

    /// <summary>The stored text; empty when the entry is missing, null when it has been cut short or altered.</summary>
    protected abstract string? Read(string key);
}
