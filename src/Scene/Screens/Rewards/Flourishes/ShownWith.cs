namespace Vesk.Scene;

/// <summary>Shows a decoration only while the object that the game switches is shown.</summary>
public sealed class ShownWith : Behaviour
{
    public Node leader = null!;
    public Node follower = null!;

    protected override void OnLateUpdate() => follower.Active = leader.Active;
}
