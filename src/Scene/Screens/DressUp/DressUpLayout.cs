namespace Vesk.Scene;

/// <summary>What sets the two dress-up layouts apart. Heights are measured from the bottom of the screen.</summary>
/// <param name="TabAxis">Tabs run along the bottom with the lists at the right, or the other way round.</param>
/// <param name="PreviewY">The centre of the preview button.</param>
/// <param name="PenRest">From the bottom left corner.</param>
/// <param name="PenToLips">The drag that brings the pen's tip to her lips.</param>
/// <param name="FloatButtons">From the bottom left corner.</param>
public sealed record DressUpLayout(
    Axis TabAxis, float PreviewY, Vector2 PenRest, Vector2 PenToLips, Vector2 FloatButtons)
{
    public const float HeaderHeight = 134;

    public static readonly DressUpLayout Wardrobe = new(
        Axis.Horizontal, PreviewY: 366,
        PenRest: new(500, 590), PenToLips: new(-80, 180), FloatButtons: new(96, 392));

    public static readonly DressUpLayout FashionShow = new(
        Axis.Vertical, PreviewY: 586,
        PenRest: new(330, 780), PenToLips: new(260, 0), FloatButtons: new(96, 610));

    public bool HasTabsBelow => TabAxis == Axis.Horizontal;

    /// <summary>The room for the column on the right, between the header and the preview button.</summary>
    public Edges SideColumn(float width) => new(Screen.Width - width, HeaderHeight, 0, PreviewY + 72);

    public ItemTutorial PointAtTab(Node tab) =>
        HasTabsBelow ? TutorialHand.PointDown(tab) : TutorialHand.PointRight(tab);
}
