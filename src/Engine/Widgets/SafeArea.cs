namespace Vesk.Engine;

/// <summary>Fills a full-screen parent but for the screen's unsafe edges.</summary>
public sealed class SafeArea : Component, ILayoutStep
{
    public void Arrange() => Node.Stretch(Screen.UnsafeEdges);
}
