namespace Vesk.Scene;

/// <summary>A skin's colours, by role.</summary>
public sealed record Inks
{
    /// <summary>On panels, cards, bars, pills and the backdrop.</summary>
    public required Color Text { get; init; }

    /// <summary>On item cells and the selected tab, which are light in every skin.</summary>
    public required Color OnCell { get; init; }

    public required Color Muted { get; init; }
    public required Color Accent { get; init; }

    /// <summary>Around white letters that stand on a picture.</summary>
    public required Color Outline { get; init; }

    /// <summary>A glyph on a round button.</summary>
    public required Color Glyph { get; init; }

    public required Color Good { get; init; }
    public required Color Bad { get; init; }

    /// <summary>The veil behind popups.</summary>
    public required Color Dim { get; init; }

    public Color Light { get; } = Color.White;
    public Color Gold { get; } = Color.Hex(0xFFD766);
    public Color Shadow { get; } = Color.Hex(0x1C0620, 0.35f);
}
