namespace Vesk.Scene;

/// <summary>Centres a bubble over its parent, as far as the sides of the screen allow.</summary>
public sealed class KeepOnScreen : Behaviour
{
    private const float Margin = 12;

    protected override void OnLateUpdate()
    {
        Layout.Arrange(Node);
        float parentX = Canvas.CameraOf(Node)!.WorldToScreen(Node.Parent!.Position).X;
        float reach = Node.Width / 2 + Margin;
        Node.AnchoredX = Math.Clamp(parentX, reach, MathF.Max(Screen.Width - reach, reach)) - parentX;
    }
}
