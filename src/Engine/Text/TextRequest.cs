namespace Vesk.Engine;

/// <summary>Everything that decides how a text is laid out. A limit of 0 means none.</summary>
internal readonly record struct TextRequest(string Text, Font Font, float Size, Color Color)
{
    public FontMaterial? Material { get; init; }
    public bool IsRich { get; init; }
    public float WrapWidth { get; init; }
    public Vector2 ShrinkInto { get; init; }

    /// <summary>Where shorter lines stand: 0 left, 1 right.</summary>
    public float Alignment { get; init; }

    /// <summary>Added to each blank, in hundredths of the size.</summary>
    public float WordSpacing { get; init; }

    /// <summary>Where set, what a tag colours by a colour's name is drawn in this instead.</summary>
    public Color? NamedInk { get; init; }
}
