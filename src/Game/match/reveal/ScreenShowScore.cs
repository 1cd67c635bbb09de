/*
 * Runs the end of a match as a chain: Show fills both panels, StartShowScore counts down and
 * brings the dressed opponent in, ShowCalculateScore reveals the player's score and then the
 * opponent's, and ShowWinner places the models and raises the result. Each stage is called by the
 * sequence of the one before. Those sequences belong to the screen, while the reveal has an id of
 * its own, so that closing the screen can drop the former and complete the latter.
 */
namespace Vesk.Match;

/// <summary>Follows the submit: waits for the opponent, reveals both scores and ends the match.</summary>
public sealed class ScreenShowScore : ScreenUI
{
    private const float SlideTime = 0.3f;
    private const float RevealDelay = 0.5f;
    private const float PlacingTime = 0.2f;

    public PlayerScoreInfo playerInfo = null!;
    public PlayerScoreInfo opponentInfo = null!;

    private string TweenRevealID => $"TweenReveal_{Node.Id}";

    public override void Show()
    {
        base.Show();
        playerInfo.SetInfo(PlayerData.playerName, UI.GetPlayerSprite());
        opponentInfo.SetInfo(GamePlay.matchingGame.OppenentName, GamePlay.matchingGame.OppenentSprite);
        playerInfo.SetStart();
        opponentInfo.SetStart();
        if (Game.isSkintoneIngame)
        {
            GamePlay.opponent.RandomSkin();
        }

        StartShowScore();
    }

    public void StartShowScore()
    {
        GamePlay.human.TweenTransform(anchors => anchors.transShowScore, SlideTime, Ease.InOutQuad);
        // The opponent is dressed only after the countdown, which is drawn longer while the bot's
        // result is missing or empty. The player's slide above runs alongside.
        Tweens.Sequence(this)
            .Append(opponentInfo.TweenCountDown(RevealSteps.DrawCountdownLength()))
            .Call(RevealSteps.DressOpponent)
            .Append(GamePlay.opponent.TweenTransform(anchors => anchors.transShowScore, SlideTime, Ease.InQuad))
            .Call(ShowCalculateScore);
    }

    public void ShowCalculateScore()
    {
        // Items and scores are read only now, because DressOpponent has just changed the
        // opponent's items and worked out her score.
        List<Item> playerItems = GamePlay.human.GetListItemScoreEffect();
        List<Item> opponentItems = GamePlay.opponent.GetListItemScoreEffect();
        playerInfo.targetScore = GamePlay.playerScore;
        opponentInfo.targetScore = GamePlay.opponentScore;
        RevealSteps.PushUseItems(playerItems);
        Sequence reveal = Tweens.Sequence(TweenRevealID)
            .Wait(RevealDelay)
            .Join(RevealSteps.DimBackground())
            .Append(playerInfo.ShowCalculateScore(playerItems, isFakeScore: false))
            .Append(opponentInfo.ShowCalculateScore(opponentItems, RevealSteps.IsOpponentScoreFake))
            .Append(RevealSteps.RestoreBackground());
        // ShowWinner waits in a separate sequence: inside the reveal, completing that on closing
        // could bring it on. The total time is right only once the last step has been appended.
        Tweens.Sequence(this).Wait((float)reveal.TotalTime).Call(ShowWinner);
    }

    public void ShowWinner()
    {
        GamePlay.CheckPlayerUseMakeUp();
        (Human winner, Human loser) = (GamePlay.GetHumanWin(), GamePlay.GetHumanLose());
        // The two panels get opposite values from this, so one always moves to its winning place
        // and the other to its losing one.
        bool isWin = winner == GamePlay.human;
        winner.SetRenderLayerScoreWin();
        Tweens.Sequence(this)
            .Append(winner.TweenTransform(anchors => anchors.transWin, PlacingTime, Ease.InOutQuad))
            .Join(loser.TweenTransform(anchors => anchors.transLose, PlacingTime, Ease.InOutQuad))
            .Join(playerInfo.TweenRectInfo(isWin))
            .Join(opponentInfo.TweenRectInfo(!isWin))
            .Call(() =>
            {
                (isWin ? playerInfo : opponentInfo).Cues.Win();
                RevealSteps.RaiseResult(isWin);
            });
    }

    // A reveal that is cut short leaves no star, tinted item or faded background behind, and brings no result.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The screen's own sequences go first and are not completed, so a pending ShowWinner is
        // dropped before the reveal jumps to its end.
        Tweens.Kill(this);
        Tweens.Kill(TweenRevealID, complete: true);
    }
}
