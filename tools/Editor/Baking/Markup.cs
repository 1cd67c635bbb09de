using System.Globalization;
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

    /// <summary>
    /// Repeats a tile over whatever is filled with the main key, or lays it along the panels of a shape's
    /// <c>data-flow</c>. Comes before recolouring.
    /// </summary>
    public Markup Print(SKBitmap tile, SKSize size, float density)
    {
        var fills = m_Root.DescendantsAndSelf().Attributes("fill")
            .Where(fill => fill.Value.Equals(KeyColors.Main, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var patterns = new List<XElement> { Pattern(PrintId, SKRect.Create(size), tile) };
        foreach (XAttribute fill in fills)
        {
            if (fill.Parent!.Attribute("data-flow") is not { } data)
            {
                fill.Value = $"url(#{PrintId})";
                continue;
            }

            Flow flow;
            try
            {
                flow = Flow.Parse(data.Value, GatherOf(fill.Parent));
            }
            catch (FormatException fault)
            {
                throw Fault(data, fault.Message);
            }

            SKRect area = BoundsOf(fill.Parent) ?? SKRect.Union(ViewBox, flow.Bounds);
            area = new SKRect(
                MathF.Floor(area.Left) - 2,
                MathF.Floor(area.Top) - 2,
                MathF.Ceiling(area.Right) + 2,
                MathF.Ceiling(area.Bottom) + 2);
            string id = $"{PrintId}-{patterns.Count}";
            using SKBitmap laid = flow.Lay(tile, size, area, density);
            patterns.Add(Pattern(id, area, laid));
            fill.Value = $"url(#{id})";
        }

        m_Root.AddFirst(new XElement(s_Svg + "defs", patterns));
        return this;
    }

    /// <summary>How much of a flowed shape's hem is gathered into its top, from 0 to 1.</summary>
    private float GatherOf(XElement element)
    {
        if (element.Attribute("data-gather") is not { } gather)
        {
            return 0;
        }

        return float.TryParse(gather.Value, CultureInfo.InvariantCulture, out float share) && share is >= 0 and <= 1
            ? share
            : throw Fault(gather, "data-gather is not a number from 0 to 1");
    }

    /// <summary>A picture repeated from the corner of an area the size of one repeat.</summary>
    private static XElement Pattern(string id, SKRect area, SKBitmap picture)
    {
        XAttribute[] Size() => [new("width", area.Width), new("height", area.Height)];
        var source = new XAttribute("href", $"data:image/png;base64,{Convert.ToBase64String(Raster.Encode(picture))}");
        return new XElement(
            s_Svg + "pattern",
            new XAttribute("id", id),
            new XAttribute("patternUnits", "userSpaceOnUse"),
            new XAttribute("x", area.Left),
            new XAttribute("y", area.Top),
            Size(),
            new XElement(s_Svg + "image", Size(), source));
    }

    /// <summary>The bounds of a path, or of the path that a <c>use</c> shows in place; null for other shapes.</summary>
    private SKRect? BoundsOf(XElement element)
    {
        if (element.Name == s_Svg + "use")
        {
            if (element.Attribute("x") is not null || element.Attribute("y") is not null)
            {
                return null;
            }

            string? target = element.Attributes()
                .Where(each => each.Name.LocalName == "href")
                .Select(TargetOf)
                .FirstOrDefault();
            element = m_Root.Descendants().FirstOrDefault(each => each.Attribute("id")?.Value == target) ?? element;
            if (element.Attribute("transform") is not null)
            {
                return null;
            }
        }

        if (element.Name != s_Svg + "path" || element.Attribute("d")?.Value is not { } data)
        {
            return null;
        }

        using SKPath? path = SKPath.ParseSvgPathData(data);
        return path?.TightBounds;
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
