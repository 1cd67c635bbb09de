namespace Vesk.Scene;

/// <summary>How a kind of text is set.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, FontMaterial? Material = null)
{
    public TextStyle In(Color color) => this with { Color = color };
}
