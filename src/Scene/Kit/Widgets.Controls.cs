namespace Vesk.Scene;

public static partial class Widgets
{
    private const float ButtonWidth = 460;
    private const float ButtonHeight = 130;

    /// <summary>Makes a widget tappable.</summary>
    public static Button Tappable(Node face) => face.Add<Button>();

    /// <summary>A button's face with its content in a centred row.</summary>
    public static Button PushButton(ButtonStyle style, params IEnumerable<Node?> content)
    {
        // The face's lower edge is its shadow.
        Image face = Picture(style.Face).Sized(ButtonWidth, ButtonHeight).Holding(Row(style.Gap, content).At(0, 6));
        return face.Node.Add(new Button { Face = face, DisabledSprite = style.DisabledFace });
    }

    public static Button PushButton(ButtonStyle style, string caption) =>
        PushButton(style, Text(style.Caption, caption));

    /// <summary>A button that plays a rewarded ad, and says so with a video symbol before its content.</summary>
    public static Button AdButton(UISkin skin, params IEnumerable<Node?> content) =>
        PushButton(skin.Ad, [Glyph("video", 64, skin.Ink.Light), .. content]);

    /// <summary>A quiet button that is only its words, for declining an offer.</summary>
    public static Button LinkButton(TextStyle style, string caption) =>
        Tappable(Group(Text(style, caption)).Sized(ButtonWidth, 90));

    public static Button RoundButton(UISkin skin, string glyph, float size = 112) =>
        Tappable(Picture(skin["round"]).Sized(size))
            .Holding(Glyph(glyph, size * 0.52f, skin.Ink.Glyph).At(0, size * 0.03f))
            .Also(button => button.TapMargin = 10);

    public static InputField TextField(UISkin skin, float width)
    {
        InputField field = Picture(skin["well"]).Sized(width, 104).Node.Add<InputField>();
        field.Caret = Fill(skin.Ink.Accent).Sized(4, 56).Hidden();
        return field.Holding(field.Label = Text(skin.Type.Number).Filling(new Edges(28, 0)).Holding(field.Caret));
    }

    /// <summary>The player's gold in a pill, with its coin on the left end.</summary>
    public static Node GoldCounter(UISkin skin, out Label amount, out Image coin) =>
        Picture(skin["pill"]).Sized(250, 76).Holding(
            amount = Text(skin.Type.Number, "0").Filling(new Edges(62, 0, 24, 0)),
            coin = Icon("coin", 92).CenteredOn(Anchor.Left, 14, 0));

    /// <summary>A round portrait in the skin's frame.</summary>
    public static Node Avatar(UISkin skin, float size, out Image portrait) => Group(
        portrait = Picture(null).Sized(size * 256 / 288),
        Picture(skin["ring"]).Sized(size)).Sized(size);

    /// <summary>A track whose fill is driven by its fill amount.</summary>
    public static Node ProgressBar(UISkin skin, float width, float height, out Image fill) =>
        Picture(skin["track"]).Sized(width, height).Holding(fill = Picture(skin["fill"]).Filling());

    /// <summary>A title on the skin's ribbon.</summary>
    public static Image Ribbon(UISkin skin, Label title, string picture = "ribbon") =>
        Picture(skin[picture]).Holding(title.Filling(new Edges(120, 20, 120, 50)));

    /// <summary>Puts a sliced picture behind a row, column or grid, with room around the content.</summary>
    public static T OnSurface<T>(this T group, Sprite? surface, Edges padding)
        where T : LayoutGroup => group.Padded(padding).With(new Image { Sprite = surface });
}
