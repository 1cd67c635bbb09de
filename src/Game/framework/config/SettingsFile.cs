namespace Vesk.Framework;

/// <summary>The JSON files of content/settings.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Null when the build has no file of that name, or when the file does not read: then it is logged and left out.
    /// </summary>
    public static T? Find<T>(string name)
        where T : class
    {
        try
        {
            return Load<T>(name);
        }
        catch (DamagedContentException broken)
        {
            Log.Error($"{broken.Message} It is left out.");
            return null;
        }
    }

    /// <exception cref="DamagedContentException">The file is missing or does not read.</exception>
    public static T Read<T>(string name)
        where T : class =>
        Load<T>(name) ?? throw DamagedContentException.Missing(Resources.SettingsPathOf(name + ".json"));

    private static T? Load<T>(string name)
        where T : class
    {
        string file = Resources.SettingsPathOf(name + ".json");
        return DamagedContentException.Guard(file, () => Resources.LoadSettings(name + ".json") is { } json
            ? AssetJson.Read<T>(json) ?? throw new DamagedContentException(file, "is empty.")
            : null);
    }
}
