namespace Vesk.Debug;

/// <summary>content/settings/console.json.</summary>
public sealed class ConsoleSettings
{
    /// <summary>Makes this build's daily access codes its own.</summary>
    public int accessCodeOffset;

    public static ConsoleSettings Load() => SettingsFile.Read<ConsoleSettings>("console");
}
