/*
 * Hands numbers and text straight to Preferences, while PrefsStore builds switches and objects on
 * top of these calls.
 */
namespace Vesk.Data;

/// <summary>The plain store: values go into the preferences as they are.</summary>
public sealed class PrefsModule(IJsonService json) : PrefsStore(json)
{
    public override void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public override void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// The JSON text of SetObject passes through here too.
    /// </summary>
    public override void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// GetBool asks with -1 as the default, to tell a missing switch from one stored as 0.
    /// </summary>
    public override int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public override float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public override string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public override bool HasKey(string key) => Preferences.HasKey(key);
}
