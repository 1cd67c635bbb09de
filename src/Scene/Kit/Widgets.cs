namespace Vesk.Scene;

/// <summary>The widgets that every builder composes its screen from. This file holds the plain ones.</summary>
public static partial class Widgets
{
    /// <summary>The strip at the bottom of every screen that belongs to the banner ad.</summary>
    public const float BannerHeight = 100;

    /// <summary>How far a bar runs past the screen's edge, which hides its rounded corners there.</summary>
    public const float Overhang = 50;

    /// <summary>A component on a node of its own, with these children.</summary>
    public static T Make<T>(params IEnumerable<Node?> children)
        where T : Component, new() => new Node().Add<T>().Holding(children);

    /// <summary>A component that is given its children by a function, which can wire its fields on the way.</summary>
    public static T Make<T>(Func<T, IEnumerable<Node?>> build)
        where T : Component, new() => Make<T>().Also(component => component.Holding(build(component)));

    public static Node Group(params IEnumerable<Node?> children) => new Node().Holding(children);

    /// <summary>A group that fills its parent.</summary>
    public static Node Layer(params IEnumerable<Node?> children) => Group(children).Filling();

    /// <summary>A sprite at its natural size; a sliced one stretches to any size it is given.</summary>
    public static Image Picture(Sprite? sprite) =>
        new Node().Add(new Image { Sprite = sprite }).Also(image => image.SetNativeSize());

    public static Image Icon(string name, float size) => Picture(Art.Icon(name)).Sized(size);

    public static Image Glyph(string name, float size, Color color) =>
        Picture(Art.Glyph(name)).Sized(size).Tinted(color);

    public static ColorFill Fill(Color color, float radius = 0) =>
        new Node().Add(new ColorFill { Color = color, Radius = radius });

    /// <summary>A label as large as its text. Given a size, it shrinks a text that would not fit.</summary>
    public static Label Text(TextStyle style, string text = "") => new Node()
        .Add(new Label
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Color = style.Color,
            FontMaterial = style.Material,
        })
        .With(new ContentFitter());

    /// <summary>A label that wraps at a width and is as tall as its lines.</summary>
    public static Label Paragraph(TextStyle style, float width, string text = "") =>
        Text(style, text).Wide(width).Also(label => label.Wraps = true);

    /// <summary>As large as its active children, unless it is given a size.</summary>
    public static StackLayout Row(float gap, params IEnumerable<Node?> children) =>
        Laid(new StackLayout { Axis = Axis.Horizontal, Spacing = gap }, children);

    /// <inheritdoc cref="Row"/>
    public static StackLayout Column(float gap, params IEnumerable<Node?> children) =>
        Laid(new StackLayout { Axis = Axis.Vertical, Spacing = gap }, children);

    /// <inheritdoc cref="Row"/>
    public static GridLayout Grid(int columns, float gap, params IEnumerable<Node?> children) =>
        Laid(new GridLayout { Columns = columns, Spacing = gap }, children);

    /// <summary>A clipped view, to be given a size, that scrolls its content.</summary>
    public static ScrollView Scroller(Axis axis, Node content) => new Node()
        .Add(new ScrollView { Axis = axis, Content = content.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left) })
        .With(new Clip()).Holding(content);

    /// <summary>A clipped, vertical recycling list, to be given a size and a source.</summary>
    public static RecyclingList Recycler() => Make<RecyclingList>(list => [list.Content = Group()]).With(new Clip());

    /// <summary>A canvas over the whole screen, seen by the given camera.</summary>
    public static Canvas ScreenCanvas(Camera camera, int order, params IEnumerable<Node?> children) => new Node()
        .Add(new Canvas { Camera = camera, SortingLayer = Depth.InterfaceLayer, SortingOrder = order })
        .With(new CanvasScaler()).With(new Raycaster()).Sized(Screen.Width, Screen.Height).Holding(children);

    private static T Laid<T>(T group, IEnumerable<Node?> children)
        where T : LayoutGroup => new Node().Add(group).With(new ContentFitter()).Holding(children);
}
