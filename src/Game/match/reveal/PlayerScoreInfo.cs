/*
 * Holds one side's panel on the score screen and the tweens that move it. The score lives only in
 * the label's text, which the counting reads back and adds to. SetStart puts the panel and score
 * back for a new match and so comes before the reveal, and targetScore has to be set before the
 * counting is built.
 */
using System.Globalization;

namespace Vesk.Match;

/// <summary>One side of the score screen: who it is, its countdown and its score.</summary>
public sealed partial class PlayerScoreInfo : ScreenBehaviour
{
    public Node rectTimeWait = null!;
    public Label textTimeWait = null!;
    public Node rectScore = null!;
    public Label textScore = null!;
    public Node rectInfo = null!;
    public Image imageInfoAvatar = null!;
    public Label textInfoName = null!;
    public Node rectInfoStart = null!;
    public Node rectInfoWin = null!;
    public Node rectInfoLose = null!;
    /// <summary>
    /// Read while the reveal is built, to split a fake score, and again on each step of a count, as
    /// its cap.
    /// </summary>
    public int targetScore;

    public RevealCues Cues { get; } = new();

    /// <summary>The score on display.</summary>
    [NotCloned]
    public int Score
    {
        // Text that is not a whole number reads as 0. Reading and writing share the invariant
        // culture, so the device's language cannot change the result.
        get => int.TryParse(textScore.Text, CultureInfo.InvariantCulture, out int score) ? score : 0;
        set => textScore.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The node's id keeps the two sides' tweens apart.
    /// </summary>
    public string TweenCountDownID => $"TweenCountDown_{Node.Id}";
    public string TweenRectScoreID => $"TweenRectScore_{Node.Id}";

    public void SetInfo(string? name, Sprite? avatar)
    {
        textInfoName.Text = name ?? "";
        imageInfoAvatar.Sprite = avatar;
    }

    public void SetStart()
    {
        rectInfo.AnchoredPosition = rectInfoStart.AnchoredPosition;

        // A score revealed in two parts is left enlarged, and would still be so in the next match.
        rectScore.Scale = Vector2.One;
        Score = 0;
        Cues.Open();
    }

    public Tween TweenRectInfo(bool isWin) =>
        rectInfo.TweenAnchoredPosition((isWin ? rectInfoWin : rectInfoLose).AnchoredPosition, 0.2f).Eased(Ease.Linear);

    public Sequence TweenCountDown(int seconds)
    {
        Sequence countdown = Tweens.Restart(TweenCountDownID);
        // Shown at the call itself, not when the returned sequence plays. The label puts "0:0"
        // before the number, so seconds should have one digit.
        rectTimeWait.Active = true;
        return countdown.Append(RevealSteps.CountDown(textTimeWait, seconds)).Call(() => rectTimeWait.Active = false);
    }

    public Sequence TweenRectScoreUp() => Tweens.Restart(TweenRectScoreID)
        .Call(() =>
        {
            rectScore.Scale = Vector2.One;
            rectScore.MoveToFront();
            Cues.BeginScoring();
        })
        .Append(rectScore.TweenScale(RevealSteps.ScoreBlockScale, 0.2f));

    public Sequence TweenRectScoreDown() =>
        Tweens.Restart(TweenRectScoreID).Append(rectScore.TweenScale(1, 0.3f)).Call(Cues.EndScoring);
}
