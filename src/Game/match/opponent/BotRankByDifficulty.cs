namespace Vesk.Match;

/// <summary>
/// The ranks for one difficulty. Each line of a cell is a rank's name and the widest score gap, in percent, that it
/// serves; a line without a number serves every gap.
/// </summary>
public sealed class BotRankByDifficulty
{
    public int difficulty;
    public string userLose = "";
    public string userWin = "";

    public static List<(string Rank, int Threshold)> ReadLines(string cell)
    {
        string[] lines = cell.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return lines.Length == 1 ? [(lines[0], int.MaxValue)] : [.. lines.Select(ReadLine)];
    }

    private static (string Rank, int Threshold) ReadLine(string line)
    {
        string[] words = line.Trim().Split(' ');
        return (
            string.Join(' ', words.Where(word => !int.TryParse(word, out _))).Trim(),
            int.TryParse(words[^1], out int threshold) ? threshold : int.MaxValue);
    }
}
