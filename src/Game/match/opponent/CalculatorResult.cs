/*
 * Looks up a level's difficulty in two lists, the second repeating, and rolls whether the opponent
 * should beat the player. GetPointBot then scales the player's score by the band for that
 * difficulty and outcome, and leaves the outcome in isBotWin until the next call.
 */
namespace Vesk.Match;

/// <summary>A fixed ladder of difficulties by level, and the opponent's score band on it.</summary>
public sealed class CalculatorResult : _BaseBehaviour
{
    public List<Difficult> sortDifficult =
        Ladder(1, 1, 2, 1, 2, 3, 2, 1, 2, 2, 3, 2, 3, 2, 3, 4, 2, 3, 4, 5, 3, 2, 1, 2, 3, 3, 2, 4, 4, 5);

    /// <summary>Repeats after the last level of <see cref="sortDifficult"/>.</summary>
    public List<Difficult> sortDifficultHigh = Ladder(1, 2, 3, 4, 3, 3, 5);

    public Dictionary<Difficult, Vector2> botWin = new()
    {
        [Difficult.Easy] = new(1.01f, 1.05f),
        [Difficult.Normal] = new(1.01f, 1.1f),
        [Difficult.Hard] = new(1.01f, 1.15f),
        [Difficult.VeryHard] = new(1.01f, 1.15f),
    };

    public Dictionary<Difficult, Vector2> botLose = new()
    {
        [Difficult.VeryEasy] = new(0.6f, 0.8f),
        [Difficult.Easy] = new(0.8f, 0.99f),
        [Difficult.Normal] = new(0.85f, 0.99f),
        [Difficult.Hard] = new(0.9f, 0.99f),
        [Difficult.VeryHard] = new(0.9f, 0.99f),
    };

    /// <summary>
    /// Chance in percent that the opponent wins. VeryEasy has 0, so botWin needs no band for it.
    /// </summary>
    public Dictionary<Difficult, float> winRate = new()
    {
        [Difficult.VeryEasy] = 0,
        [Difficult.Easy] = 5,
        [Difficult.Normal] = 25,
        [Difficult.Hard] = 50,
        [Difficult.VeryHard] = 75,
    };

    public bool isBotWin;

    /// <summary>
    /// Levels count from 1. With 30 steps in the first list and 7 in the second, levels 31 and 38
    /// both take the first repeating step.
    /// </summary>
    public Difficult GetDifficult(int level) => level <= sortDifficult.Count
        ? sortDifficult[level - 1]
        : sortDifficultHigh[(level - sortDifficult.Count - 1) % sortDifficultHigh.Count];

    public (int x, int y) GetPointBot(int level, int playerScore)
    {
        Difficult difficult = GetDifficult(level);
        isBotWin = Dice.Range(0f, 100f) < winRate[difficult];
        // A winning Easy opponent against 150 gets 151.5 to 157.5, cut to 151 and 157.
        Vector2 band = (isBotWin ? botWin : botLose)[difficult] * playerScore;
        return ((int)band.X, (int)band.Y);
    }

    private static List<Difficult> Ladder(params int[] steps) => [.. steps.Select(step => (Difficult)step)];
}
