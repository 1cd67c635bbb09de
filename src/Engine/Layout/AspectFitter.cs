namespace Vesk.Engine;

/// <summary>Makes its node the largest rectangle of one shape that fits into its parent.</summary>
public sealed class AspectFitter : Component, ILayoutStep
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    public void Arrange()
    {
        if (Node.Parent is { } parent)
        {
            Node.Size = new Vector2(Ratio, 1) * MathF.Min(parent.Width / Ratio, parent.Height);
        }
    }
}
