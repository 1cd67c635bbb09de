using System.Xml.Linq;

namespace Vesk.Editor;

public sealed partial class Markup
{
    private static readonly string[] s_PaintOpacities = ["fill-opacity", "stroke-opacity"];

    /// <summary>Rewords what the renderer draws wrongly or slowly.</summary>
    private void SuitRenderer()
    {
        m_Root.SetAttributeValue("width", ViewBox.Width);
        m_Root.SetAttributeValue("height", ViewBox.Height);

        // Blurring in linear light, the standard's default, is slower and bands in dark shadows.
        m_Root.SetAttributeValue("color-interpolation-filters", "sRGB");

        IEnumerable<XElement> fadedUnderFilter = m_Root.Descendants()
            .Where(element => element.Attribute("opacity") is not null)
            .Where(element => element.Ancestors().Attributes("filter").Any());
        foreach (XElement element in fadedUnderFilter.ToList())
        {
            MoveOpacityToPaints(element);
        }
    }

    /// <summary>The renderer ignores <c>opacity</c> inside a filtered group, but not the opacity of paints.</summary>
    private static void MoveOpacityToPaints(XElement element)
    {
        float opacity = Share(element.Attribute("opacity"));
        element.SetAttributeValue("opacity", null);
        foreach (string name in s_PaintOpacities)
        {
            element.SetAttributeValue(name, Share(element.AncestorsAndSelf().Attributes(name).FirstOrDefault()));
            foreach (XAttribute attribute in element.DescendantsAndSelf().Attributes(name))
            {
                attribute.SetValue(Share(attribute) * opacity);
            }
        }
    }

    private static float Share(XAttribute? attribute) => float.TryParse(attribute?.Value, out float share) ? share : 1;
}
