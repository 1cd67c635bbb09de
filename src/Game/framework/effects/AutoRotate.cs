namespace Vesk.Framework;

/// <summary>Turns its object steadily. The scene is flat, so only the turn about z shows.</summary>
public sealed class AutoRotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotateVector;

    public spaceEnum rotateSpace;

    public enum spaceEnum
    {
        Local,
        World,
    }

    // In a plane the two spaces differ only below a mirrored parent.
    protected override void OnUpdate()
    {
        bool isMirrored = rotateSpace == spaceEnum.World && Node.Parent?.LocalToWorld.GetDeterminant() < 0;
        Node.Rotation += (isMirrored ? -rotateVector.Z : rotateVector.Z) * Clock.DeltaTime;
    }
}
