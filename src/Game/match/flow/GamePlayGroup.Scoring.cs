/*
 * Scores outfits and settles the contest between player and opponent. CalculateResult scores the
 * player, sets the window for the opponent's score and, except for isBotV4, starts the bot's
 * search. SetOpponentItems then dresses the opponent, and CalculateOpponentScore fixes the score
 * that GetHumanWin and GetHumanLose compare. They share playerScore, opponentScore and
 * botAI.scoreRange, so the order of the calls matters.
 */
namespace Vesk.Match;

public sealed partial class GamePlayGroup
{
    /// <summary>Matches no score column, so the part of day adds nothing.</summary>
    private const string NoScoreTime = "no-score-time";

    /// <summary>The width of the opponent's score window with fixed level difficulty.</summary>
    private readonly int m_deltaPointOpponent = 18;

    private static LevelPointData CurrentLevel => Config.LevelDifficultyData.GetLevelPointData(PlayerData.level);

    public int GetItemScore(string itemName) => GetItemScore(GetRow(itemName));

    /// <summary>
    /// With theme requirements on, an item without a requirement entry adds 0 for that part and
    /// keeps its theme score.
    /// </summary>
    public int GetItemScore(DataItem row) => Game.isThemeRequirement
        ? (Config.itemRequirement.GetItemRequirement(row.name)?.GetScore(listThemeRequirement) ?? 0)
            + row.GetScore(themeStat, NoScoreTime)
        : row.GetScore(themeStat, themeTime);

    public int GetScore(List<string> listItemName) => GetScore(listItemName.ConvertAll(GetRow));

    /// <summary>
    /// The set bonus is worked out from the whole outfit and applied to the sum, so item scores
    /// alone do not add up to this.
    /// </summary>
    public int GetScore(List<DataItem> rows) => ListDataItem.AddSetBonus(rows.Sum(GetItemScore), GetSetBonus(rows));

    public float GetSetBonus(List<DataItem> rows) => Config.ListDataItem.GetSetBonus(rows);

    public int GetVisualScore(Item item) => IsFailDrawItem(item) ? 0 : GetItemScore(item.Name);

    /// <summary>
    /// An item without a Drawer counts as neither failed nor complete, since null equals neither
    /// false nor true; this is not the opposite of IsMakeUpComplete.
    /// </summary>
    public bool IsFailDrawItem(Item item) => item.ItemType.IsTypeDrawMakeUp && item.Drawer?.IsDrawComplete() == false;

    public bool IsMakeUpComplete(Item item) => item.ItemType.IsTypeDrawMakeUp && item.Drawer?.IsDrawComplete() == true;

    public void CalculatePlayerScore() => playerScore = human.GetScore();

    public void CalculateResult()
    {
        // Comes first because each way of setting the window below uses playerScore.
        CalculatePlayerScore();
        Log.Info("PlayerScore: " + playerScore);
        (botAI.scoringStat, botAI.scoringTime) = (themeStat, themeTime);
        botAI.scoreRange = Game.isFixedLevelDifficulty
            ? GetFixedWindow()
            : Config.levelDifficult.GetPointBot(playerScore, out botAI.isNeedWin);
        botAI.isPreferSetItem = PlayerData.difficult > Difficult.Normal;
        botAI.listDataItem = Config.ListDataItem;
        // Replaces whichever window was chosen above, with an upper end one below the player's
        // score.
        if (IsPlayTutorial)
        {
            botAI.scoreRange = (1, playerScore - 1);
        }

        // V4 takes its look from its own table in ChooseOpponentLook and needs no search.
        if (!Game.isBotV4)
        {
            botAI.StartFind();
        }
    }

    public void SetOpponentItems() => opponent.SetWearItems(ChooseOpponentLook());

    /// <summary>
    /// The first matching arm wins. The V4 arm keeps the score stored by SetOpponentItems, which
    /// must run first, and the last arm scores what the opponent is wearing.
    /// </summary>
    public void CalculateOpponentScore() => opponentScore = Game switch
    {
        { isFixedLevelDifficulty: true } => CurrentLevel.point,
        { isFakeScoreEnemy: true } => DrawScoreInWindow(),
        { isBotV4: true } => opponentScore,
        _ => opponent.GetScore(),
    };

    /// <summary>
    /// A tie goes to the player: 50 against 50 returns human.
    /// </summary>
    public Human GetHumanWin() => playerScore < opponentScore ? opponent : human;

    public Human GetHumanLose() => playerScore < opponentScore ? human : opponent;

    public void LogAllScores()
    {
        // Recalculates and stores both scores before logging them.
        CalculatePlayerScore();
        CalculateOpponentScore();
        Log.Info("PlayerScore: " + playerScore);
        Log.Info("OpponentScore: " + opponentScore);
    }

    /// <summary>
    /// An unknown name gives the empty row instead of null, so scoring needs no null checks.
    /// </summary>
    private static DataItem GetRow(string itemName) =>
        Config.ListDataItem.DictData.GetValueOrDefault(itemName, DataItem.Empty);

    /// <summary>
    /// Against an opponent score of 50, a player with 40 gives 50 to 68, and one with 60 gives 32
    /// to 50. A tie takes the lower window.
    /// </summary>
    private (int x, int y) GetFixedWindow() => playerScore < opponentScore
        ? (opponentScore, opponentScore + m_deltaPointOpponent)
        : (opponentScore - m_deltaPointOpponent, opponentScore);

    /// <summary>The two table opponents fix their score first and choose a look to go with it.</summary>
    private List<string> ChooseOpponentLook()
    {
        if (Game.isBotV3)
        {
            LevelPointData level = CurrentLevel;
            opponentScore = level.point;
            return Config.botDifficultyConfig
                .GetRandomBotItems(themeStat, level.difficulty, playerScore, opponentScore, Config.ListDataItem)
                .ConvertAll(row => row.name);
        }

        if (Game.isBotV4)
        {
            opponentScore = DrawScoreInWindow();
            return Config.botAIConfig
                .GetRandomBotItems(themeStat, playerScore, opponentScore, Config.ListDataItem)
                .ConvertAll(row => row.name);
        }

        // When the search has found nothing, the opponent copies the player's outfit, without
        // make-up under fixed difficulty.
        return botAI.result is { Count: > 0 } found ? found
            : Game.isFixedLevelDifficulty ? human.GetListNameItemWearAvoidMakeup()
            : human.GetListNameItemWear();
    }

    private int DrawScoreInWindow()
    {
        // Lifts the lower end to the theme's minimum score, and the upper end to at least that. A
        // window of 10 to 30 with a minimum of 20 calls Range(20, 31); a window of 1 to 15 calls
        // Range(20, 21), so the range never turns round.
        int low = Math.Max(botAI.scoreRange.x, Config.ListDataItem.GetMinScore(themeStat));
        return Dice.Range(low, Math.Max(low, botAI.scoreRange.y) + 1);
    }
}
