namespace Vesk.Scene;

/// <summary>A skin's text styles, by role. The smallest still reads in a half-size window.</summary>
public sealed class TypeScale(Inks ink)
{
    private readonly FontMaterial m_Outlined = new(ink.Outline, 0.09f, ink.Shadow, 0.07f);
    private readonly FontMaterial m_Raised = new(Color.Clear, 0, ink.Shadow, 0.06f);

    // White and outlined, for any background.
    public TextStyle Hero => new(Font.Heavy, 104, ink.Light, m_Outlined);
    public TextStyle Headline => Hero with { Size = 64 };
    public TextStyle Caption => Hero with { Size = 42 };
    public TextStyle Tag => Hero with { Size = 30 };

    // White, for ribbons and buttons.
    public TextStyle Ribbon => new(Font.Heavy, 60, ink.Light, m_Raised);
    public TextStyle Button => Ribbon with { Size = 50 };

    // In the skin's ink, for its own surfaces.
    public TextStyle Title => new(Font.Heavy, 56, ink.Text);
    public TextStyle Number => Title with { Size = 42 };
    public TextStyle Strong => new(Font.Strong, 38, ink.Text);
    public TextStyle Body => new(Font.Regular, 40, ink.Text);
    public TextStyle Note => new(Font.Regular, 32, ink.Muted);
    public TextStyle Small => new(Font.Strong, 26, ink.Text);
}
