namespace Vesk.Scene;

/// <summary>A skin's text styles, by role. The smallest still reads in a half-size window.</summary>
public sealed class TypeScale(Inks ink)
{
    private readonly FontMaterial m_Outlined = new(ink.Outline, 0.09f, ink.Shadow, 0.07f);
    private readonly FontMaterial m_Raised = new(Color.Clear, 0, ink.Shadow, 0.06f);

    // White and outlined, for any background.
    public TextStyle Hero => new(Font.Heavy, 104, ink.Light, m_Outlined);
    public TextStyle Versus => Hero with { Size = 88 };

    /// <summary>The level on the rank badge.</summary>
    public TextStyle Badge => Hero with { Size = 84 };

    /// <summary>The gold that a reward pays.</summary>
    public TextStyle Prize => Hero with { Size = 80 };

    public TextStyle Headline => Hero with { Size = 64 };

    /// <summary>On a progress bar, or under a prize.</summary>
    public TextStyle Gauge => Hero with { Size = 52 };

    /// <summary>How many items a reward brings.</summary>
    public TextStyle Tally => Hero with { Size = 48 };

    public TextStyle Caption => Hero with { Size = 42 };
    public TextStyle Tag => Hero with { Size = 30 };

    // White, for ribbons and buttons.
    public TextStyle Ribbon => new(Font.Heavy, 60, ink.Light, m_Raised);

    /// <summary>A result's banner.</summary>
    public TextStyle Verdict => Ribbon with { Size = 76 };

    /// <summary>A city's name on its ribbon.</summary>
    public TextStyle Placard => Ribbon with { Size = 72 };

    public TextStyle Button => Ribbon with { Size = 50 };

    /// <summary>A caption beside a glyph on a button.</summary>
    public TextStyle GlyphButton => Ribbon with { Size = 46 };

    /// <summary>The time left on a button that waits.</summary>
    public TextStyle Timer => Ribbon with { Size = 44 };

    /// <summary>The button that turns an offer down.</summary>
    public TextStyle Refusal => Ribbon with { Size = 40 };

    /// <summary>A caption on buttons that share a row.</summary>
    public TextStyle SmallButton => Ribbon with { Size = 38 };

    /// <summary>A caption under a glyph on a button.</summary>
    public TextStyle StackedButton => Ribbon with { Size = 34 };

    // In the skin's ink, for its own surfaces.
    public TextStyle Countdown => Title with { Size = 88 };
    public TextStyle Score => Title with { Size = 80 };

    /// <summary>The title of a new rank.</summary>
    public TextStyle Rank => Title with { Size = 76 };

    /// <summary>The gold that an offer gives.</summary>
    public TextStyle Amount => Title with { Size = 72 };

    /// <summary>An advertiser's name.</summary>
    public TextStyle Brand => Title with { Size = 68 };

    public TextStyle Title => new(Font.Heavy, 56, ink.Text);

    /// <summary>A number on a pill or a cell that has room for it.</summary>
    public TextStyle Figure => Title with { Size = 48 };

    public TextStyle Number => Title with { Size = 42 };

    /// <inheritdoc cref="Figure"/>
    public TextStyle SmallFigure => Title with { Size = 36 };

    /// <summary>The count on a slim progress bar.</summary>
    public TextStyle Meter => Title with { Size = 32 };

    /// <summary>What a daily task asks for.</summary>
    public TextStyle Task => Strong with { Size = 42 };

    public TextStyle Strong => new(Font.Strong, 38, ink.Text);

    /// <summary>A few words under a picture or beside a price.</summary>
    public TextStyle Detail => Strong with { Size = 34 };

    /// <summary>A style requirement under its icon.</summary>
    public TextStyle Requirement => Strong with { Size = 32 };

    /// <summary>A category tab's name.</summary>
    public TextStyle Tab => Strong with { Size = 31 };

    public TextStyle Body => new(Font.Regular, 40, ink.Text);

    /// <summary>The text of a notice from the phone itself.</summary>
    public TextStyle Sheet => Body with { Size = 34 };

    public TextStyle Note => new(Font.Regular, 32, ink.Muted);

    /// <summary>A message on the banner ad.</summary>
    public TextStyle Message => Small with { Size = 32 };

    /// <summary>The part of the day beside the theme.</summary>
    public TextStyle Time => Small with { Size = 30 };

    public TextStyle Small => new(Font.Strong, 26, ink.Text);

    /// <summary>A few words on a dark pill.</summary>
    public TextStyle Plate => Small with { Size = 28 };
}
