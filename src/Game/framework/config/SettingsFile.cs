namespace Vesk.Framework;

/// <summary>The JSON files of content/settings.</summary>
public static class SettingsFile
{
    /// <summary>Null when the build has no file of that name.</summary>
    public static T? Find<T>(string name)
        where T : class => Resources.LoadSettings(name + ".json") is { } json ? AssetJson.Read<T>(json) : null;

    public static T Read<T>(string name)
        where T : class =>
            Find<T>(name) ?? throw new FileNotFoundException($"The settings file {name}.json is missing");
}
