/*
 * Turns launch options into a pinned test and a list of flag values. Parse checks everything up
 * front and reports bad input as a FormatException, so SetFlags only has to write values already
 * converted. PinTest changes the loaded ServicesConfig itself, which is exposed as Config.
 * ABTestController reads TestKey to choose its test and calls SetFlags after the dated steps have
 * run.
 */
using System.Reflection;

namespace Vesk.Services;

/// <summary>What a phone build fixes about its A/B test and its flags, here taken from the launch options.</summary>
public sealed class BuildPins
{
    private readonly List<(FieldInfo Field, object Value)> m_Flags = [];

    private BuildPins(ServicesConfig config) => Config = config;

    public ServicesConfig Config { get; }

    public string? TestKey { get; private set; }

    /// <summary>
    /// Reads KEY:INDEX and each NAME=VALUE. A <see cref="FormatException"/> says in one line what is wrong.
    /// </summary>
    public static BuildPins Parse(string? test, IEnumerable<string> flags)
    {
        var pins = new BuildPins(ServicesConfig.Load());
        if (test is not null)
        {
            pins.PinTest(test);
        }

        // AddRange runs the lazy query here, so a bad flag fails inside Parse. A name given twice
        // keeps its last value.
        pins.m_Flags.AddRange(flags.Select(ParseFlag));
        return pins;
    }

    public void SetFlags(Game game)
    {
        if (m_Flags.Count > 0)
        {
            m_Flags.ForEach(flag => flag.Field.SetValue(game, flag.Value));
            // Runs once all flags are written, and not at all when none were given.
            FlagVersions.Mend(game);
        }
    }

    private static (FieldInfo, object) ParseFlag(string flag)
    {
        // Splits at the first equals sign only, so NAME=a=b gives the text a=b.
        if (flag.Split('=', 2) is not [string name, string text])
        {
            throw new FormatException($"A flag is written NAME=VALUE, not '{flag}'.");
        }

        // Only public instance fields match, and case counts.
        FieldInfo field = typeof(Game).GetField(name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new FormatException($"There is no flag named '{name}'.");
        try
        {
            return (field, Convert.ChangeType(text, field.FieldType));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            throw new FormatException($"'{text}' is not a value for {name}, which is of type {field.FieldType.Name}.");
        }
    }

    private void PinTest(string choice)
    {
        // Exactly one colon is accepted, so KEY:1:2 is refused.
        if (choice.Split(':') is not [string key, string digits] || !int.TryParse(digits, out int index))
        {
            throw new FormatException($"An A/B test is written KEY:INDEX, not '{choice}'.");
        }

        ABTestConfig test = Config.GetListAbTestConfig().Find(listed => listed.KeyName == key)
            ?? throw new FormatException($"There is no A/B test named '{key}'.");
        if (index < 0 || index >= test.ListEventsAB.Length)
        {
            throw new FormatException($"{key} has the variants 0 to {test.ListEventsAB.Length - 1}, not {index}.");
        }

        // Reached only after the choice is checked, so a refused one leaves the config untouched.
        // The picked test becomes the sole active one and its variant is forced over any stored
        // value.
        Array.ForEach(Config.abTestConfigs, other => other.IsActive = other == test);
        (test.IsForceValue, test.ForceValue) = (true, index);
        TestKey = Config.GetPlatformVersion().abTest = key;
    }
}
