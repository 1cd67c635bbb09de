namespace Vesk.Scene;

/// <summary>
/// Keeps its button off for a moment after it appears, so that a double tap meant for the last screen misses it.
/// </summary>
public sealed class DoubleTapGuard : Behaviour
{
    private const float Seconds = 0.5f;

    protected override void OnActivated()
    {
        Button button = Node.Get<Button>()!;
        button.Interactable = false;
        Tweens.Restart(this).Wait(Seconds).Call(() => button.Interactable = true).InRealTime();
    }
}
