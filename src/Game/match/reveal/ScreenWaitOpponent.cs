/*
 * Runs the end of a match from the wait for the opponent to the result. Show resets the scores and
 * starts PlayOpening, which counts down, brings the opponent on stage and hands over to
 * PlayReveal. When the reveal's time is up, ShowWinner places winner and loser, and EndMatch
 * raises the result at once or leaves it to OnUpdate to do so on a tap. The steps that lead on to
 * the result are tagged with this screen, so OnDeactivated can drop them while it completes the
 * reveal and its trails.
 */
namespace Vesk.Match;

/// <summary>
/// The older score reveal, which can stand in for <see cref="ScreenShowScore"/>. It moves the models by fixed
/// coordinates and decides the winner on the scores it has counted.
/// </summary>
public sealed partial class ScreenWaitOpponent : ScreenUI
{
    private const float SlideTime = 0.3f, PlacingTime = 0.2f;
    private const float StageScale = 0.85f, WinnerScale = 0.9f, LoserScale = 0.7f;
    /// <summary>
    /// The winner of either side moves to WinnerX, while a loser stays on her own side and is
    /// pushed further out: the player from -3.56 to -5, the opponent from 2.9 to 5.4.
    /// </summary>
    private const float PlayerX = -3.56f, OpponentX = 2.9f, OffStageX = 17, WinnerX = -0.3f;
    private const float LosingPlayerX = -5, LosingOpponentX = 5.4f;

    private static readonly Vector2 s_PlayerInfo = new(-200, 600), s_OpponentInfo = new(200, 600);
    private static readonly Vector2 s_WinnerInfo = new(0, 600);
    private static readonly Vector2 s_LosingPlayerInfo = new(-290, 480), s_LosingOpponentInfo = new(300, 480);

    public Node waitPanel = null!;
    public Label timeWaitOppenent = null!;
    public Label playerPoint = null!;
    public Label opponentPoint = null!;
    public Image profileAvatarImage = null!;
    public Label playerName = null!;
    public Image avatarOppenent = null!;
    public Label opponentName = null!;
    public Node imgScorePlayer = null!;
    public Node imgScoreOpponent = null!;
    public Node infoPlayer = null!;
    public Node infoOpponent = null!;

    /// <summary>Holds the next result back until a tap.</summary>
    public bool isTestShow;

    /// <summary>
    /// Set by EndMatch when the result is held back, and cleared by the tap or by deactivation.
    /// </summary>
    public bool isWaitClickGameOver;
    /// <summary>
    /// Both scores hold what has been counted so far, not the final totals; each trail adds its
    /// amount when it ends.
    /// </summary>
    public int playerScore;
    public int opponentScore;
    public float durationPoint = RevealSteps.CountTime;
    public float timeWaitEffect = 0.2f;
    public Ease defaultEase = Ease.Linear;

    public RevealCues PlayerCues { get; } = new();

    public RevealCues OpponentCues { get; } = new();

    /// <summary>
    /// A tie goes to the player: 300 against 300 is a win.
    /// </summary>
    private bool IsPlayerAhead => playerScore >= opponentScore;

    public override void Show()
    {
        (infoPlayer.LocalPosition, infoOpponent.LocalPosition) = (s_PlayerInfo, s_OpponentInfo);
        opponentName.Text = GamePlay.matchingGame.OppenentName ?? "";
        avatarOppenent.Sprite = GamePlay.matchingGame.OppenentSprite;
        if (Game.isSkintoneIngame)
        {
            GamePlay.opponent.RandomSkin();
        }

        base.Show();
        (playerScore, opponentScore) = (0, 0);
        playerPoint.Text = opponentPoint.Text = "0";
        PlayerCues.Open();
        OpponentCues.Open();
        PlayOpening();
        profileAvatarImage.Sprite = UI.GetPlayerSprite();
        playerName.Text = PlayerData.playerName;
    }

    public override void Hide() => base.Hide();

    protected override void OnUpdate()
    {
        if (isWaitClickGameOver && Input.WasPressed)
        {
            // Cleared before the result is raised, so that one tap raises one result.
            isWaitClickGameOver = false;
            RevealSteps.RaiseResult(IsPlayerAhead);
        }
    }

    private void PlayOpening()
    {
        (Node player, Node opponent) = (GamePlay.human.Node, GamePlay.opponent.Node);
        SetActive(opponentPoint, false);
        waitPanel.Active = true;
        opponent.LocalX = OffStageX;
        // A sequence of its own, so the player shrinks and then slides, 0.3 seconds each, while
        // the countdown below is running.
        Tweens.Sequence()
            .Append(player.TweenScale(StageScale, SlideTime))
            .Append(player.TweenLocalX(PlayerX, SlideTime));
        Tweens.Sequence(this)
            .Append(RevealSteps.CountDown(timeWaitOppenent, RevealSteps.DrawCountdownLength()))
            .Call(() =>
            {
                // The opponent is dressed before her node is made active, and she is still at
                // OffStageX then, so she slides in fully dressed.
                RevealSteps.DressOpponent();
                waitPanel.Active = false;
                (opponent.Scale, opponent.Active) = (new Vector2(StageScale), true);
                SetActive(opponentPoint, true);
            })
            .Append(opponent.TweenLocalX(OpponentX, SlideTime))
            .Call(PlayReveal);
    }

    private void ShowWinner()
    {
        // The last trail runs beside the reveal and may still be counting.
        Tweens.Kill(TweenTrailID, complete: true);
        GamePlay.CheckPlayerUseMakeUp();
        // Read after the trails have been completed, since they write the scores compared here.
        // The one value then decides moves, panels and cue alike.
        bool isWin = IsPlayerAhead;
        (Human winner, Human loser) = isWin ? (GamePlay.human, GamePlay.opponent) : (GamePlay.opponent, GamePlay.human);
        winner.SetRenderLayerScoreWin();
        Tween[] moves =
        [
            winner.Node.TweenLocalX(WinnerX, PlacingTime),
            winner.Node.TweenScale(WinnerScale, PlacingTime),
            loser.Node.TweenScale(LoserScale, PlacingTime),
            infoOpponent.TweenLocalPosition(isWin ? s_LosingOpponentInfo : s_WinnerInfo, PlacingTime),
            infoPlayer.TweenLocalPosition(isWin ? s_WinnerInfo : s_LosingPlayerInfo, PlacingTime),
            loser.Node.TweenLocalX(isWin ? LosingOpponentX : LosingPlayerX, PlacingTime),
        ];
        Sequence placing = Tweens.Sequence(this);
        // Joined moves run side by side, so the placing lasts 0.2 seconds in all, and the call
        // below waits for it.
        Array.ForEach(moves, move => placing.Join(move.Eased(defaultEase)));
        placing.Call(() =>
        {
            (isWin ? PlayerCues : OpponentCues).Win();
            EndMatch();
        });
    }

    // A reveal that is cut short leaves no star, tinted item or faded background behind, and brings no result.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        isWaitClickGameOver = false;
        // The order matters. This screen's own sequences go first and are not completed, so
        // ShowWinner and EndMatch do not run. The reveal is completed before the trails because
        // its remaining calls can still send new ones.
        Tweens.Kill(this);
        Tweens.Kill(TweenRevealID, complete: true);
        Tweens.Kill(TweenTrailID, complete: true);
    }

    private void EndMatch()
    {
        // The hold works once: the flag is swapped for the wait, so the next match raises its
        // result directly unless it is set again.
        if (isTestShow)
        {
            (isTestShow, isWaitClickGameOver) = (false, true);
        }
        else
        {
            RevealSteps.RaiseResult(IsPlayerAhead);
        }
    }
}
