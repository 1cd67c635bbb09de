namespace Vesk.Scene;

/// <summary>Makes its node spring up to full size whenever it appears.</summary>
public sealed class PopIn : Behaviour
{
    private const float StartScale = 0.5f, Seconds = 0.25f;

    protected override void OnActivated()
    {
        Node.Scale = new Vector2(StartScale);
        Tweens.Restart(this).Append(Node.TweenScale(1, Seconds).Eased(Ease.OutBack)).InRealTime();
    }
}
