/*
 * Animates the gold counter and the start button of the main menu. UpdateGold counts up or down to
 * the balance over a short time, while UpdateGoldNow writes it at once. LoopStartButton repeats a
 * shine and a pulse under a fixed tween name.
 */
namespace Vesk.Meta;

public sealed partial class ScreenMainMenu
{
    public const string TWEEN_BUTTON_START = "TWEEN_BUTTON_START";

    /// <summary>The property of <see cref="startShine"/> that moves its light from 0 to 1 across the button.</summary>
    public const string LightPosition = "LightPosition";

    private const float CountUpSeconds = 0.7f;

    public Material startShine = null!;

    private Tween? t;

    /// <summary>Counts from the number on the screen to the balance.</summary>
    public void UpdateGold()
    {
        // Read before the kill below, which completes the old count and so rewrites the text. Text
        // that is no number counts from 0.
        int from = int.TryParse(goldText.Text, out int shown) ? shown : 0;
        double change = (double)PlayerData.gold - from;
        t?.Kill(complete: true);
        // From 100 to a balance of 250 the change is 150, so a share of 0.5 shows 175.
        t = Tweens.Float(0, 1, CountUpSeconds, share => goldText.Text = ((int)(from + change * share)).ToString());
    }

    public void UpdateGoldNow() => goldText.Text = PlayerData.gold.ToString();

    private void LoopStartButton()
    {
        Node button = btnStartNewGame.Node;
        // A restart can catch the button in mid-pulse, so its scale begins from 1 again.
        button.Scale = Vector2.One;
        Tweens.Restart(TWEEN_BUTTON_START)
            .Append(Tweens.Float(-0.5f, 1.5f, 1.5f, position => startShine.SetFloat(LightPosition, position)))
            .Append(button.TweenScale(1.05f, 0.5f).Eased(Ease.InOutQuad))
            .Append(button.TweenScale(1, 0.25f).Eased(Ease.InQuad))
            .Wait(0.5f)
            .Looped(Tween.Forever);
    }
}
