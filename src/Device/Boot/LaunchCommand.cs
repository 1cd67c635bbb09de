using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vesk.Device;

/// <summary>
/// The command line that the window and the pilot share. A word like @FILE reads more options from that file.
/// </summary>
public sealed class LaunchCommand : RootCommand
{
    private const int MinSide = 90;
    private const int MaxSide = 8192;

    /// <summary>For a wrong option or a refused launch; a pilot run that fails ends with 1.</summary>
    private const int RefusedExitCode = 2;

    private readonly Option<string> m_DataDir = new("--data-dir")
    {
        Description = "Where saves and logs go; by default the system's per-user folder",
        HelpName = "DIR",
    };

    private readonly Option<string> m_Platform = new Option<string>("--platform")
    {
        Description = "What the game believes it runs on",
        DefaultValueFactory = _ => "android",
    }.AcceptOnlyFromAmong("android", "ios", "desktop", "editor");

    private readonly Option<string> m_Ab = new("--ab")
    {
        Description = "Makes an A/B test the active one and forces its variant, e.g. AB_20220328:1",
        HelpName = "KEY:INDEX",
    };

    private readonly Option<string[]> m_Flags = new("--flag")
    {
        Description = "Sets a feature flag, e.g. isHaveRankUp=true; repeatable",
        HelpName = "NAME=VALUE",
    };

    private readonly Option<int?> m_Seed = new("--seed")
    {
        Description = "Fixes the random draws",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSeed,
    };

    private readonly Option<(int, int)?> m_Size = new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    public LaunchCommand(string description)
        : base(description)
    {
        foreach (Option option in (Option[])[m_DataDir, m_Platform, m_Ab, m_Flags, m_Seed, m_Size])
        {
            option.Recursive = true;
            Options.Add(option);
        }
    }

    public LaunchOptions Read(ParseResult parsed)
    {
        ThrowOnError(parsed);
        var options = new LaunchOptions
        {
            Platform = Enum.Parse<PlatformKind>(parsed.GetValue(m_Platform)!, ignoreCase: true),
            Ab = parsed.GetValue(m_Ab),
            Flags = parsed.GetValue(m_Flags) ?? [],
            Seed = parsed.GetValue(m_Seed),
            Size = parsed.GetValue(m_Size),
        };
        return parsed.GetValue(m_DataDir) is { Length: > 0 } dataDir
            ? options with { DataDir = Path.GetFullPath(dataDir) }
            : options;
    }

    /// <summary>
    /// Runs the chosen action. A wrong option or a refused launch gets one line and a non-zero exit code.
    /// </summary>
    public int Run(string[] args)
    {
        try
        {
            ParseResult parsed = Parse(args);
            ThrowOnError(parsed);
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            Notice.Show(refusal.Message);
            return RefusedExitCode;
        }
    }

    private static void ThrowOnError(ParseResult parsed)
    {
        if (parsed.Errors is [.., var error])
        {
            string[] words = error.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            throw new LaunchException(string.Join(' ', words));
        }
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, out int seed))
        {
            return seed;
        }

        argument.AddError($"--seed takes a whole number, not '{text}'.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [>= MinSide and <= MaxSide and var width, >= MinSide and <= MaxSide and var height])
        {
            return (width, height);
        }

        argument.AddError($"--size takes WxH with sides from {MinSide} to {MaxSide}, not '{text}'.");
        return null;
    }
}
