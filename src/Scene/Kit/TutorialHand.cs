namespace Vesk.Scene;

/// <summary>Makes a widget one that the tutorial can highlight, with the hand that then points at it.</summary>
public static class TutorialHand
{
    private static readonly Vector2 s_Fingertip = new(0.31f, 0.93f);

    /// <summary>A hand that reaches up to tap a spot, measured from the widget's centre.</summary>
    public static ItemTutorial Point(Node widget, Vector2 spot = default) =>
        Stroke(widget, spot + new Vector2(34, -56), spot);

    /// <summary>A hand that reaches down from above, for a widget at the foot of the screen.</summary>
    public static ItemTutorial PointDown(Node widget, Vector2 spot = default) =>
        Stroke(widget, spot + new Vector2(0, 84), spot + new Vector2(0, 30), turn: 168);

    /// <summary>A hand that reaches in from the left, for a widget at the right edge.</summary>
    public static ItemTutorial PointRight(Node widget, Vector2 spot = default) =>
        Stroke(widget, spot - new Vector2(90, 0), spot - new Vector2(32, 0), turn: 258);

    public static ItemTutorial Stroke(Node widget, Vector2 from, Vector2 to, float turn = 0, float seconds = 0.7f)
    {
        var highlight = new ItemTutorial
        {
            hand1 = Picture(Art.Icon("hand")).At(from.X, from.Y).Pivoted(s_Fingertip).Rotated(turn).Floating().Hidden(),
            hand2 = Group().At(to.X, to.Y).Rotated(turn).Floating().Hidden(),
            tweenTime = seconds,
        };
        widget.Holding(highlight.hand1, highlight.hand2).Add(highlight).AddRequiredComponent();
        return highlight;
    }
}
