namespace Vesk.Engine;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
internal record struct TextRun(
    string Text, Font Font, float Size, Color Color, FontMaterial? Material, Sprite? Sprite = null)
{
    /// <summary>The left end of its baseline, y down from the top of the text.</summary>
    public Vector2 Origin { get; set; }

    public float Width { get; set; }
}
