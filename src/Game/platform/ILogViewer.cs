namespace Vesk.Platform;

/// <summary>A viewer of the log inside the game.</summary>
public interface ILogViewer
{
    /// <summary>The fraction of the screen's height that it keeps free at the top.</summary>
    float TopOffset { get; set; }

    void Show();
}
