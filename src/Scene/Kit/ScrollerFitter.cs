namespace Vesk.Scene;

/// <summary>Makes a scroll view as large as its content, up to a size beyond which it scrolls.</summary>
public sealed class ScrollerFitter : Component, ILayoutStep
{
    public Vector2 MaxSize { get; set; }

    public void Arrange() => Node.Size = Vector2.Min(Node.Get<ScrollView>()!.Content.Size, MaxSize);
}
