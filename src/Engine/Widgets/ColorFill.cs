/*
 * Paints the node's rectangle in one call, optionally rounded.
 */
namespace Vesk.Engine;

/// <summary>Fills its rectangle with its colour.</summary>
public sealed class ColorFill : Drawable
{
    public float Radius { get; set; }

    /// <summary>
    /// Rounded corners leave gaps, so any radius but 0 gives null.
    /// </summary>
    internal override Rect? OpaqueRect => Radius == 0 ? Node.Rect : null;

    internal override void Draw(Painter painter) => painter.Fill(Node.Rect, Color.WithAlpha(painter.Alpha), Radius);
}
