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

    /// <summary>For a file of the built content that is missing or does not read.</summary>
    private const int BrokenContentExitCode = 3;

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

    /// <summary>Parses with options files read as <see cref="ReadOptionsFile"/> says.</summary>
    public ParseResult Parse(IReadOnlyList<string> args) =>
        Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = ReadOptionsFile });

    public LaunchOptions Read(ParseResult parsed)
    {
        ThrowOnError(parsed);
        if (parsed.GetResult(m_DataDir) is { Implicit: false } && parsed.GetValue(m_DataDir) is not { Length: > 0 })
        {
            throw new LaunchException("--data-dir takes a folder, not an empty text.");
        }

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
        catch (DamagedContentException broken) when (KeepInLog(broken))
        {
            Notice.Show(broken.Message);
            return BrokenContentExitCode;
        }
    }

    /// <summary>
    /// The words of @FILE, one or more a line, with lines that start with # left out; an @FILE inside is read in its
    /// place, found beside the file that names it. A file that cannot be read, or that comes back into itself, is a
    /// mistake on the command line.
    /// </summary>
    private static bool ReadOptionsFile(string file, out IReadOnlyList<string>? words, out string? mistake)
    {
        var read = new List<string>();
        mistake = ReadOptionsFile(file, read, []);
        words = mistake is null ? read : null;
        return mistake is null;
    }

    private static string? ReadOptionsFile(string file, List<string> words, List<string> within)
    {
        string path = Path.GetFullPath(file);
        if (within.Contains(path))
        {
            return $"@{file} reads itself again, through {string.Join(" and ", within.Select(Path.GetFileName))}.";
        }

        if (Directory.Exists(path))
        {
            return $"@{file} is a folder; @ takes a file of options.";
        }

        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"@{file} cannot be read: {error.Message}";
        }

        within.Add(path);
        IEnumerable<string> found = lines.Select(line => line.Trim()).Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        foreach (string word in found)
        {
            string beside = Path.Combine(Path.GetDirectoryName(path)!, word[1..]);
            if (word is ['@', _, ..] && ReadOptionsFile(beside, words, within) is { } mistake)
            {
                return mistake;
            }

            if (word is not ['@', _, ..])
            {
                words.Add(word);
            }
        }

        within.Remove(path);
        return null;
    }

    /// <summary>While the game that holds the log is still there, before the exception leaves it.</summary>
    private static bool KeepInLog(DamagedContentException broken)
    {
        LogFile.Current?.WriteLast(broken.Message);
        return true;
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
