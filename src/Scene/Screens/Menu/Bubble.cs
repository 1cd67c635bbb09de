namespace Vesk.Scene;

/// <summary>A short message that points down at what was tapped and can fade. It is to be given a size.</summary>
public static class Bubble
{
    public static CanvasGroup Build(UISkin skin, Label message) => Make<CanvasGroup>(
        Picture(skin["tooltip"]).Filling().Holding(message.Filling(new Edges(26, 0))),
        Picture(skin["tooltip-tail"]).CenteredOn(Anchor.Bottom, 0, -8)).Hidden();
}
