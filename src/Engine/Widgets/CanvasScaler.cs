namespace Vesk.Engine;

/// <summary>Keeps a canvas over exactly what its camera sees, one unit to a screen pixel.</summary>
public sealed class CanvasScaler : Component, ILayoutStep
{
    public void Arrange()
    {
        if (Canvas.CameraOf(Node) is { } camera)
        {
            (Node.Size, Node.Scale, Node.Position) =
                (Screen.Size, new Vector2(1 / camera.PixelsPerUnit), camera.Node.Position);
        }
    }
}
