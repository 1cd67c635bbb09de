namespace Vesk.Framework;

/// <summary>A waiting screen, with or without its progress bar.</summary>
public sealed class ScreenLoading : ScreenUI
{
    public Image progress = null!;

    public override void Show()
    {
        base.Show();
        SetActive(progress.Node.Parent, false);
    }

    public void ShowLoadingProgress()
    {
        Show();
        SetActive(progress.Node.Parent, true);
    }
}
