namespace Vesk.Meta;

/// <summary>A title on the main menu that pulses when it changes, with a bar towards the next one.</summary>
public abstract class ProgressBadge : _BaseBehaviour
{
    protected const float BarPause = 0.8f;
    protected const float BarFadeTime = 1;

    private const float FullBarTime = 0.5f;
    private const float PulseScale = 0.8f;

    public CanvasGroup barProgress = null!;

    /// <summary>The bar's fill: it slides in from minus its width, which is empty, to 0.</summary>
    public Node barBlueRect = null!;
    public Node tweenRect = null!;
    public ParticleEmitter appearFx = null!;

    private Tween? m_Slide;

    /// <summary>Whether an animation that leads to a reward is running.</summary>
    public bool IsCelebrating => Celebration?.IsAlive == true;

    protected static ScreenMainMenu Menu => UI.ScreenMainMenu;

    protected Tween? Celebration { get; set; }

    protected virtual float MinSlideTime => 0;

    public void SetBarProgress(float ratio)
    {
        m_Slide?.Kill();
        barBlueRect.AnchoredX = GetBarX(ratio);
    }

    public Tween ShowTweenProgress(float ratio, Action? onDone = null)
    {
        m_Slide?.Kill();
        float x = GetBarX(ratio);
        float seconds = MathF.Abs(x - barBlueRect.AnchoredX) / barBlueRect.Width * FullBarTime;
        m_Slide = barBlueRect.TweenAnchoredX(x, MathF.Max(seconds, MinSlideTime)).Eased(Ease.Linear);
        return onDone is null ? m_Slide : m_Slide.OnComplete(onDone);
    }

    protected void HideBar()
    {
        Tweens.Kill(barProgress);
        barProgress.Alpha = 0;
    }

    protected Tween Shrink() => tweenRect.TweenScale(PulseScale, 0.2f).Eased(Ease.InQuad);

    protected Tween Grow() => tweenRect.TweenScale(1, 0.3f).Eased(Ease.OutQuad);

    private float GetBarX(float ratio) => float.Lerp(-barBlueRect.Width, 0, Math.Clamp(ratio, 0, 1));
}
