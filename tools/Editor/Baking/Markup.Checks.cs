/*
 * Validates the svg tree and gives its view box, throwing at the first fault with the line it
 * stands on. Path data and references are checked on the elements below the root.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Vesk.Editor;

public sealed partial class Markup
{
    /// <summary>Refuses what the renderer would pass over in silence, and gives the view box.</summary>
    private SKRect Check()
    {
        if (m_Root.Name != s_Svg + "svg")
        {
            throw Fault(m_Root, $"the root must be an svg element in the namespace {s_Svg}");
        }

        // Gathered before the loop, since a reference may come earlier than the element it names.
        var ids = m_Root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (XAttribute attribute in m_Root.Descendants().Attributes())
        {
            if (attribute.Name == "d" && !PathData().IsMatch(attribute.Value))
            {
                throw Fault(attribute, "the path's data is malformed");
            }

            if (TargetOf(attribute) is { } target && !ids.Contains(target))
            {
                throw Fault(attribute, $"nothing has the id '{target}'");
            }
        }

        return Numbers.Area(m_Root.Attribute("viewBox")?.Value ?? "") ?? throw Fault(m_Root, "there is no viewBox");
    }

    /// <summary>
    /// The reference must be the entire value: url(#cloth) gives cloth in any attribute, but #cloth
    /// does so only in an href, so a colour such as #FF00AA is not taken for an id.
    /// </summary>
    private static string? TargetOf(XAttribute attribute) => attribute.Value switch
    {
        ['#', .. var id] when attribute.Name.LocalName == "href" => id,
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
        _ => null,
    };

    private ContentException Fault(IXmlLineInfo place, string problem) => new(m_File, problem, place.LineNumber);

    /// <summary>
    /// Tests the characters, not how many numbers a command has: data must be blank or start with a
    /// move, so "L 5 5" fails.
    /// </summary>
    [GeneratedRegex(@"^\s*([Mm][MmLlHhVvCcSsQqTtAaZzEe0-9\s,.+-]*)?$")]
    private static partial Regex PathData();
}
