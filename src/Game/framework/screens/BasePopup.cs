/*
 * Scales mainPanel in and out, with each tween tagged so that a new transition or destruction can
 * stop it. Unlike ScreenUI, Show and Hide do not test IsShow, so a repeated call restarts the
 * transition and announces it again.
 */
namespace Vesk.Framework;

/// <summary>A screen with a close button, a dark backdrop and a panel that scales in and out.</summary>
public class BasePopup : ScreenUI
{
    public Button? btnClose;
    public Node blackPanel = null!;
    public Node mainPanel = null!;
    public bool isHaveAnim = true;
    public bool isShowBlackPanel = true;
    public float TWEEN_TIME = 0.3f;

    public string TweenID => $"Anim{Node.Id}";

    public override void Show()
    {
        // A hide still in progress must be stopped, or its completion would deactivate the popup
        // just shown.
        Tweens.Kill(TweenID);
        SetShown(true);
        Node.Active = true;
        blackPanel.Active = isShowBlackPanel;
        mainPanel.Get<AspectFitter>()?.Arrange();
        mainPanel.Scale = isHaveAnim ? Vector2.Zero : Vector2.One;
        ScalePanel(1, Ease.InQuad, () => RaiseDone(true));
        RaiseChange(true, isTransition: true);
    }

    public override void Hide()
    {
        Tweens.Kill(TweenID);
        SetShown(false);
        ScalePanel(0, Ease.InBack, () =>
        {
            // Waits for the shrinking to end, so that the panel stays visible meanwhile.
            Node.Active = false;
            RaiseDone(false);
        });
        RaiseChange(false, isTransition: true);
    }

    public virtual void OnHideClick() => Hide();

    protected override void OnWake() => SetEvent(btnClose, OnHideClick);

    protected override void OnDestroyed() => Tweens.Kill(TweenID);

    private void ScalePanel(float scale, Ease ease, Action onDone)
    {
        if (isHaveAnim)
        {
            mainPanel.TweenScale(scale, TWEEN_TIME).Eased(ease).Tagged(TweenID).OnComplete(onDone);
        }
        else
        {
            // Without animation the done event comes before the caller's RaiseChange.
            onDone();
        }
    }
}
