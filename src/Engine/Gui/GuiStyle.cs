namespace Vesk.Engine;

/// <summary>How an immediate-mode control sets its text.</summary>
public sealed record GuiStyle(float FontSize)
{
    public Vector2 Alignment { get; init; } = Anchor.Center;
    public Color TextColor { get; init; } = Color.White;

    /// <summary>A button's or a field's own colour in place of the usual one; clear for an invisible button.</summary>
    public Color? Background { get; init; }

    public bool Wraps { get; init; }
}
