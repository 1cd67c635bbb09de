/*
 * Smooths the real frame time in each update and draws it as milliseconds and frames per second,
 * the same text twice for an outline. The top offset lives in the current Instance, so it can be
 * set before any counter exists.
 */
namespace Vesk.Debug;

/// <summary>Writes the smoothed frame time over the game.</summary>
public sealed class ShowFPS : Behaviour
{
    private const float Smoothing = 0.1f;
    private const int LineHeight = Screen.Height * 2 / 100;
    private const int OutlineShift = 2;

    /// <summary>The fraction of the screen's height that is kept free at the top.</summary>
    public static float topOffset
    {
        get => Instance.Current.Get<Offset>().top;
        set => Instance.Current.Get<Offset>().top = value;
    }

    private static readonly GuiStyle s_Text = new(LineHeight) { Alignment = Anchor.TopLeft };
    private static readonly GuiStyle s_Outline = s_Text with { TextColor = Color.Black };

    public float deltaTime;

    /// <summary>
    /// Closes a tenth of the gap each frame: from 0.020, a frame of 0.030 gives 0.021.
    /// </summary>
    protected override void OnUpdate() => deltaTime += (Clock.RealDeltaTime - deltaTime) * Smoothing;

    protected override void OnGui()
    {
        var line = new Rect(0, topOffset * Screen.Height, Screen.Width, LineHeight);
        string text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        // The shifted black copy goes first so that the text lands on top of it.
        Gui.Label(line.Moved(new Vector2(-OutlineShift)), text, s_Outline);
        Gui.Label(line, text, s_Text);
    }

    private sealed class Offset
    {
        public float top;
    }
}
