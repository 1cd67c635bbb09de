using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vesk.Editor;

/// <summary>A drawing on its way to a picture: checked, recoloured, printed and split into groups.</summary>
public sealed partial class Markup
{
    private const string PrintId = "baked-print";

    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";

    private readonly string m_File;
    private readonly XElement m_Root;

    public Markup(string file, XElement root)
    {
        m_File = file;
        m_Root = root;
        ViewBox = Check();
        SuitRenderer();
    }

    public SKRect ViewBox { get; }

    /// <summary>The ids of the top-level groups, from the rear.</summary>
    public IReadOnlyList<string> Groups => [.. TopGroups(m_Root).Attributes("id").Select(id => id.Value)];

    public Markup Recolor(KeyColors colors)
    {
        foreach (XAttribute attribute in m_Root.DescendantsAndSelf().Attributes().Where(each => each.Name != "d"))
        {
            attribute.Value = colors.Apply(attribute.Value);
        }

        foreach (XElement style in m_Root.Descendants(s_Svg + "style"))
        {
            style.Value = colors.Apply(style.Value);
        }

        return this;
    }

    /// <summary>Repeats a tile over whatever is filled with the main key. Comes before recolouring.</summary>
    public Markup Print(SKBitmap tile, SKSize size)
    {
        foreach (XAttribute fill in m_Root.DescendantsAndSelf().Attributes("fill"))
        {
            if (fill.Value.Equals(KeyColors.Main, StringComparison.OrdinalIgnoreCase))
            {
                fill.Value = $"url(#{PrintId})";
            }
        }

        XAttribute[] Size() => [new("width", size.Width), new("height", size.Height)];
        var source = new XAttribute("href", $"data:image/png;base64,{Convert.ToBase64String(Raster.Encode(tile))}");
        m_Root.AddFirst(new XElement(s_Svg + "defs", new XElement(
            s_Svg + "pattern",
            new XAttribute("id", PrintId),
            new XAttribute("patternUnits", "userSpaceOnUse"),
            Size(),
            new XElement(s_Svg + "image", Size(), source))));
        return this;
    }

    /// <summary>Hides what <c>data-only</c> keeps for other palettes or items than this one.</summary>
    public void ShowVariant(string name) =>
        Hide(element => element.Attribute("data-only")?.Value.Split(' ').Contains(name) == false);

    /// <summary>Stops drawing the elements that match, and says whether there were any.</summary>
    public bool Hide(Func<XElement, bool> isUnwanted)
    {
        var unwanted = m_Root.Descendants().Where(isUnwanted).ToList();
        unwanted.ForEach(element => element.SetAttributeValue("display", "none"));
        return unwanted.Count > 0;
    }

    /// <summary>Records the whole drawing, or one of its top-level groups, in the drawing's own units.</summary>
    public SKPicture Record(string? group = null)
    {
        var root = new XElement(m_Root);
        if (group is not null)
        {
            // The other groups become definitions, since this one may use their shapes.
            var others = TopGroups(root).Where(other => other.Attribute("id")?.Value != group).ToList();
            others.Remove();
            root.AddFirst(new XElement(s_Svg + "defs", others));
        }

        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(ViewBox);
        canvas.Translate(ViewBox.Left, ViewBox.Top);
        canvas.DrawPicture(Load(svg, root));
        return recorder.EndRecording();
    }

    private static IEnumerable<XElement> TopGroups(XElement root) => root.Elements(s_Svg + "g");

    private SKPicture Load(SKSvg svg, XElement root)
    {
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The renderer has no exception type of its own for bad input.
            throw new ContentException(m_File, fault.Message);
        }

        return picture ?? throw new ContentException(m_File, "it cannot be drawn");
    }
}
