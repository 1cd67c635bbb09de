/*
 * Decides whether the opponent is to win and between which points its score should fall.
 * GetPointBot takes the player's saved difficulty, looks up its row, draws the outcome against the
 * win rate and scales the player's score by that row's percentages.
 */
namespace Vesk.Data;

/// <summary>Sets the opponent's score band around the player's score, by the player's difficulty.</summary>
public sealed class LevelDifficultConfig : BaseConfig
{
    /// <summary>
    /// Each pair runs from the smaller to the larger percentage. A difficulty needs a row here, or
    /// GetLevelDifficult throws.
    /// </summary>
    private readonly List<LevelDifficult> m_ListDifficult =
    [
        new(Difficult.VeryEasy, winRate: 0, scoreWin: new(0, 0), scoreLose: new(20, 40)),
        new(Difficult.Easy, winRate: 15, scoreWin: new(1, 5), scoreLose: new(1, 20)),
        new(Difficult.Normal, winRate: 25, scoreWin: new(1, 10), scoreLose: new(1, 15)),
        new(Difficult.Hard, winRate: 50, scoreWin: new(1, 15), scoreLose: new(1, 10)),
        new(Difficult.VeryHard, winRate: 75, scoreWin: new(1, 15), scoreLose: new(1, 10)),
        new(Difficult.Impossible, winRate: 100, scoreWin: new(1, 15), scoreLose: new(0, 0)),
    ];

    public LevelDifficult GetLevelDifficult(Difficult difficult) => m_ListDifficult.First(row => row.name == difficult);

    /// <summary>The band from x to y, both inclusive.</summary>
    public (int x, int y) GetPointBot(int playerScore, out bool isBotWin)
    {
        LevelDifficult row = GetLevelDifficult(Pool.Get<PlayerSecret>().difficult);
        // A rate of 0 cannot win, as no draw lies below it.
        isBotWin = Dice.Range(0f, 100f) < row.winRate;
        Vector2 percent = isBotWin ? row.scoreWin : row.GetMinusScoreLose;
        // With Normal and a player score of 200, a win gives 202 to 220 and a loss 170 to 198.
        // Rounding inwards can cross the ends at small scores: for 5, a win gives 6 and 5, which
        // Min and Max put back in order.
        int low = (int)MathF.Ceiling((percent.X + 100f) / 100f * playerScore);
        int high = (int)MathF.Floor((percent.Y + 100f) / 100f * playerScore);
        return (Math.Min(low, high), Math.Max(low, high));
    }
}
