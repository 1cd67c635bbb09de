/*
 * Adds the match's scores, theme, bot difficulty and worn items to the level parameters. They are
 * read from the shared records when GetParams runs, so those must still hold the finished match.
 * Yes-or-no values go out as 1 or 0.
 */
namespace Vesk.TrackingEvent;

/// <summary>An event that carries the outcome of the last match.</summary>
public abstract class ResultLevel : Level
{
    public override string Name => "RESULT_LEVEL";

    public override Dictionary<string, object> GetParams() => new(base.GetParams())
    {
        ["time"] = DataGame.TimeFinishLevel,
        ["isWin"] = DataGamePlay.IsWin ? 1 : 0,
        ["score"] = DataGamePlay.playerScore,
        ["bot_score"] = DataGamePlay.opponentScore,
        ["category"] = DataGamePlay.themeStat,
        ["part_of_the_day"] = DataGamePlay.themeTime,
        ["difficulty_bot"] = (int)DataPlayer.difficult,
        ["equiped_item"] = string.Join(',', DataGamePlay.human.GetListNameItemWear()),
        ["bonus_set"] = DataGamePlay.human.GetBonusScore() > 0 ? 1 : 0,
        ["requirements"] = Requirements,
    };
}
