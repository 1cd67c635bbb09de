namespace Vesk.Engine;

/// <summary>
/// Text in a rectangle. A side of the rectangle that is 0, or that a fitter sets, puts no limit on it.
/// </summary>
public sealed class Label : Drawable, IHasContentSize
{
    private const int RememberedLayouts = 3;

    // A label that goes to and fro between a few texts lays each out, and paints it, only once.
    private readonly TextLayout?[] m_Layouts = new TextLayout?[RememberedLayouts];
    private int m_Newest = -1;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Regular;
    public FontMaterial? FontMaterial { get; set; }
    public float FontSize { get; set; } = 40;
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Off, tags are shown as they are written, as typed text must be.</summary>
    public bool IsRich { get; set; } = true;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Added to each blank, in hundredths of the size.</summary>
    public float WordSpacing { get; set; }

    /// <summary>
    /// Where set, what a tag colours by a colour's name, such as "blue", is drawn in this instead: a skin's own tone
    /// for what the game marks with a plain colour.
    /// </summary>
    public Color? NamedInk { get; set; }

    public Vector2 ContentSize => Laid.Size;

    /// <summary>The top left corner of the text in the node's space.</summary>
    internal Vector2 TextCorner =>
        Node.Rect.Min + (Node.Size - ContentSize) * Alignment + new Vector2(0, ContentSize.Y);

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
                NamedInk = NamedInk,
            };
            foreach (TextLayout? layout in m_Layouts)
            {
                if (layout?.Request == request)
                {
                    return layout;
                }
            }

            m_Newest = (m_Newest + 1) % RememberedLayouts;
            return m_Layouts[m_Newest] = new TextLayout(request);
        }
    }

    internal override void Draw(Painter painter) => painter.Draw(Laid, TextCorner);
}
