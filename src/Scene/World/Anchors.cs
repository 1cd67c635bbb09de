/*
 * Builds the two sets of anchors that say where the player's and the opponent's model stand, and
 * how large, on the different screens. A set is filled first and then handed to one parent node,
 * which also carries the set as a component. Stance turns a floor height into the height of the
 * model's origin, so models of different scale can share a floor.
 */
namespace Vesk.Scene;

/// <summary>The places of the two models on each screen.</summary>
public static class Anchors
{
    /// <summary>
    /// Both models win in this one place. With the floor at -9.6 and a scale of 0.9, the origin
    /// comes to -9.6 + 9.6 * 0.9 = -0.96.
    /// </summary>
    private static readonly Stance s_Winner = Stance.On(floor: -9.6f, x: -0.3f, scale: 0.9f);

    /// <summary>Her dress-up anchor is left to <see cref="Staging"/>, as it depends on the layout.</summary>
    public static HumanTransform Player() => Build("playerAnchors", anchors =>
    {
        anchors.transMainUI = Stance.On(floor: -6.95f, x: 0, scale: 0.66f).Place(new Node("transMainUI"));
        anchors.transInGame = new Node("transInGame");
        anchors.transPreview = Stance.On(floor: -8.5f, x: 0, scale: 1.02f).Place(new Node("transPreview"));
        anchors.transShowScore = Stance.On(floor: -9.2f, x: -3.35f, scale: 0.84f).Place(new Node("transShowScore"));
        anchors.transWin = s_Winner.Place(new Node("transWin"));
        anchors.transLose = Stance.On(floor: -8.2f, x: -4.8f, scale: 0.62f).Place(new Node("transLose"));
        anchors.transChangeSkin = Stance.On(floor: -9.3f, x: 0, scale: 0.98f).Place(new Node("transChangeSkin"));
    });

    /// <summary>She dresses in the wings, off the right of the screen.</summary>
    public static HumanTransform Opponent() => Build("opponentAnchors", anchors =>
    {
        anchors.transInGame = Stance.On(floor: -9.2f, x: 17, scale: 0.84f).Place(new Node("transInGame"));
        anchors.transShowScore = Stance.On(floor: -9.2f, x: 3.3f, scale: 0.84f).Place(new Node("transShowScore"));
        anchors.transWin = s_Winner.Place(new Node("transWin"));
        anchors.transLose = Stance.On(floor: -8.2f, x: 4.5f, scale: 0.62f).Place(new Node("transLose"));
    });

    private static HumanTransform Build(string name, Action<HumanTransform> fill)
    {
        var set = new HumanTransform();
        // Must run before the node is made, since the node's arguments read the set's fields at
        // once. The opponent's set leaves three of them unassigned.
        fill(set);
        return new Node(
            name, set.transMainUI, set.transInGame, set.transPreview, set.transShowScore, set.transWin, set.transLose,
            set.transChangeSkin).Add(set);
    }
}
