namespace Vesk.Scene;

/// <summary>Keeps a button out of sight and reach while its twin is shown in the same place.</summary>
public sealed class TwinButtons : Behaviour
{
    public Button original = null!;
    public Button replacement = null!;

    protected override void OnLateUpdate()
    {
        original.Enabled = !replacement.Node.ActiveInScene;
        Node.GetOrAdd<CanvasGroup>().Alpha = original.Enabled ? 1 : 0;
    }
}
