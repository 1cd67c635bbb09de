/*
 * Begin starts an ad by taking the next poster in turn and forgetting the previous countdown.
 * ShowProgress then turns the time watched into the bar, the status line and the choice of button.
 * Begin has to come first, because it sets the reward flag that both the wording and the buttons
 * depend on.
 */
namespace Vesk.Scene;

/// <summary>A full-screen ad: one of the made-up posters, its countdown and the ways out.</summary>
public sealed class AdFace : Component
{
    private static readonly (string Picture, string Brand, string Slogan)[] s_Posters =
    [
        ("ad-poster-1", "MIDNIGHT BLOOM", "The last thing you put on"),
        ("ad-poster-2", "PEARL & PALM", "The bag that goes with everything"),
        ("ad-poster-3", "ROSE HOUR", "One shade, all evening"),
    ];

    public Image poster = null!;
    public Label txtBrand = null!;
    public Label txtSlogan = null!;
    public Image progress = null!;
    public Label txtStatus = null!;
    public Button btnLeaveAd = null!;
    public Button btnCloseAd = null!;

    private int m_Shown;
    private bool m_IsRewarded;
    /// <summary>
    /// Null after Begin, which equals no number, so the first ShowProgress of an ad gets past the
    /// early return.
    /// </summary>
    private int? m_SecondsLeft;

    public void Begin(bool isRewarded)
    {
        (m_IsRewarded, m_SecondsLeft) = (isRewarded, null);
        (string picture, txtBrand.Text, txtSlogan.Text) = s_Posters[m_Shown++ % s_Posters.Length];
        poster.Sprite = Art.Icon(picture);
    }

    public void ShowProgress(float watched, float seconds)
    {
        // With a length of 0 the comparison fails and the bar is full, without a division by zero.
        progress.FillAmount = watched < seconds ? watched / seconds : 1;
        // Rounds up, so 2.4 of 5 seconds watched shows 3, and 0 appears only once the full time
        // has passed.
        int left = (int)MathF.Ceiling(MathF.Max(seconds - watched, 0));
        if (left == m_SecondsLeft)
        {
            return;
        }

        m_SecondsLeft = left;
        btnCloseAd.Node.Active = left == 0;
        btnLeaveAd.Node.Active = left > 0 && m_IsRewarded;
        txtStatus.Text = (m_IsRewarded, left) switch
        {
            (true, 0) => "Reward earned!",
            (true, _) => $"Your reward in {left}",
            (false, 0) => "Thanks for watching",
            (false, _) => $"Back to the game in {left}",
        };
    }
}
