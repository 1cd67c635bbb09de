/*
 * Runs a text script against a Player, finishing each command before the next line is read. Run
 * numbers the lines and puts that number on failures, Obey matches a line to an action and
 * performs it, and Numbers tells Obey whether the arguments are numeric, which decides between
 * forms of a command.
 */
namespace Vesk.Pilot;

/// <summary>
/// Obeys one command a line, as each arrives. Blank lines and lines that begin with # are passed over.
/// </summary>
public static class Script
{
    /// <summary>About a century, which keeps the wall clock inside the calendar.</summary>
    private const float MaxHours = 1e6f;

    public static void Run(Player player, TextReader lines, TextWriter output)
    {
        for (int number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                // Only the start is trimmed, so spaces at the end of a line still reach the type
                // command.
                Obey(player, line.TrimStart(), output);
            }
            catch (Exception failure) when (failure is PilotException or IOException or UnauthorizedAccessException)
            {
                throw new PilotException($"line {number}: {failure.Message}");
            }
        }
    }

    private static void Obey(Player player, string line, TextWriter output)
    {
        if (line is "" or ['#', ..])
        {
            return;
        }

        string[] words = line.Split(' ', 2);
        string rest = words.ElementAtOrDefault(1) ?? "";
        // Order matters: "tap 3 4" matches the point form first, while "tap 3" falls to the name
        // form. "key 5" is refused, because its argument parses as numbers and the key form needs
        // null.
        Action command = (words[0], Numbers(rest)) switch
        {
            ("wait", [>= 0 and var seconds]) => () => player.Wait(seconds),
            ("tap", [var x, var y]) => () => player.Tap(x, y),
            ("tap", _) when rest != "" => () => player.Tap(rest.Trim()),
            ("drag", [var x1, var y1, var x2, var y2]) => () => player.Drag(new Vector2(x1, y1), new Vector2(x2, y2)),
            ("type", _) => () => player.Type(rest),
            ("key", null) when Enum.TryParse(rest, ignoreCase: true, out Key key) => () => player.PressKey(key),
            ("pause", []) => player.Pause,
            ("resume", []) => player.Resume,
            ("clock", [>= -MaxHours and <= MaxHours and var hours]) => () => player.MoveClock(hours),
            ("shot", _) when rest != "" => () => player.Shot(rest.Trim()),
            ("state", []) => () => output.WriteLine(player.State()),
            _ => throw new PilotException($"'{line}' is not a command"),
        };
        command();
    }

    /// <summary>Null unless every word is a number.</summary>
    private static float[]? Numbers(string text)
    {
        // A word that fails to parse becomes NaN, which the finite check turns into null; empty
        // text gives an empty array, which pause and resume need.
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out float number) ? number : float.NaN)];
        return Array.TrueForAll(numbers, float.IsFinite) ? numbers : null;
    }
}
