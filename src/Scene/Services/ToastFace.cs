namespace Vesk.Scene;

/// <summary>A notice that slides in at the top of the window, takes no taps and leaves by itself.</summary>
public sealed class ToastFace : Component
{
    private const float Travel = 320;
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 5;

    public Label txtTitle = null!;
    public Label txtBody = null!;

    public void Show(string title, string text)
    {
        (txtTitle.Text, txtBody.Text, txtBody.Node.Active) = (title, text, text.Length > 0);
        (Node.Active, Node.AnchoredY) = (true, Travel);
        Tweens.Restart(this)
            .Append(Node.TweenAnchoredY(0, SlideSeconds).Eased(Ease.OutQuad))
            .Wait(StaySeconds)
            .Append(Node.TweenAnchoredY(Travel, SlideSeconds).Eased(Ease.InQuad))
            .Call(() => Node.Active = false)
            .InRealTime();
    }
}
