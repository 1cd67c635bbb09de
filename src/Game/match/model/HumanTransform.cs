namespace Vesk.Match;

/// <summary>Where a model stands, and how large, on each screen.</summary>
public sealed class HumanTransform : Component
{
    public Node? transMainUI;
    public Node? transInGame;
    public Node? transPreview;
    public Node? transShowScore;
    public Node? transWin;
    public Node? transLose;
    public Node? transChangeSkin;
}
