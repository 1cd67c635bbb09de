namespace Vesk.Engine;

/// <summary>Sizes its node to the label or the layout group on it.</summary>
public sealed class ContentFitter : Component, ILayoutStep
{
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    public void Arrange()
    {
        if (Enabled && Node.Get<IHasContentSize>()?.ContentSize is { } content)
        {
            Node.Size = new Vector2(FitsWidth ? content.X : Node.Width, FitsHeight ? content.Y : Node.Height);
        }
    }
}
