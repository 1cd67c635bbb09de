namespace Vesk.Scene;

/// <summary>Tints a pen's tip to the shade that it paints, so that a nude lipstick is not shown by a pink one.</summary>
public sealed class PenShade : Behaviour
{
    public DrawMakeUp pens = null!;
    public Image tip = null!;

    /// <summary>
    /// The lightest channel that a tip's tint keeps. Below it the greys of the tip's shading would all fall to black,
    /// and the darkest shades would show a flat cut-out instead of a lit pen.
    /// </summary>
    public const float LeastLight = 0.3f;

    /// <summary>The shade of an item, or white, which leaves the tip's greys as they are.</summary>
    public static Color ShadeOf(Item? item) => item?.Node.Get<ItemShade>()?.color ?? Color.White;

    /// <summary>The tint of a tip for a shade: the shade itself, or for the darkest ones the shade lifted evenly.</summary>
    public static Color TipOf(Color shade)
    {
        float lift = MathF.Max(0, LeastLight - MathF.Max(shade.R, MathF.Max(shade.G, shade.B)));
        return shade with { R = shade.R + lift, G = shade.G + lift, B = shade.B + lift };
    }

    protected override void OnLateUpdate() => tip.Color = TipOf(ShadeOf(pens.itemDrawing));
}
