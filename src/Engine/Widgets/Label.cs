namespace Vesk.Engine;

/// <summary>Text in a rectangle. A side of the rectangle that is 0, or that a fitter sets, puts no limit on it.</summary>
public sealed class Label : Drawable, IHasContentSize
{
    private TextLayout? m_Layout;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Regular;
    public FontMaterial? FontMaterial { get; set; }
    public float FontSize { get; set; } = 40;
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Off, tags are shown as they are written; for text that a player typed.</summary>
    public bool IsRich { get; set; } = true;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Added to each blank, in hundredths of the size.</summary>
    public float WordSpacing { get; set; }

    public Vector2 ContentSize => Laid.Size;

    /// <summary>The top left corner of the text in the node's space.</summary>
    internal Vector2 TextCorner => Node.Rect.Min + (Node.Size - ContentSize) * Alignment + new Vector2(0, ContentSize.Y);

    private TextLayout Laid
    {
        get
        {
            Vector2 limit = Node.Size;
            if (Node.Get<ContentFitter>() is { } fitter)
            {
                limit = new Vector2(fitter.FitsWidth ? 0 : limit.X, fitter.FitsHeight ? 0 : limit.Y);
            }

            var request = new TextRequest(Text, Font, FontSize, Color.WithAlpha(1))
            {
                Material = FontMaterial,
                IsRich = IsRich,
                WrapWidth = Wraps ? limit.X : 0,
                ShrinkInto = ShrinksToFit ? limit : default,
                Alignment = Alignment.X,
                WordSpacing = WordSpacing,
            };
            return m_Layout?.Request == request ? m_Layout : m_Layout = new TextLayout(request);
        }
    }

    internal override void Draw(Painter painter) => painter.Draw(Laid, TextCorner);
}
