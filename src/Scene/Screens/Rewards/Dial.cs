using System.Globalization;

namespace Vesk.Scene;

/// <summary>The arc of multiplier zones, labelled from the game's own table, and its needle.</summary>
internal static class Dial
{
    // From the pivot, which lies far below the picture.
    private const float PictureRadius = 700;
    private const float LabelRadius = 752;
    private const float NeedleRadius = 665;

    public static Image Build(UISkin skin, NeedleOffer offer) => Picture(Art.Icon("dial")).Holding(
    [
        .. ZoneLabels(skin, offer),
        offer.centerMultiplier = Arm(Picture(Art.Icon("needle")), NeedleRadius),
    ]);

    private static IEnumerable<Node> ZoneLabels(UISkin skin, NeedleOffer offer)
    {
        float lower = offer.minRight;
        foreach ((float bound, float multiplier) in offer.m_pointMultiplier)
        {
            Label label = Text(skin.Type.Button, "x" + multiplier.ToString(CultureInfo.InvariantCulture));
            yield return Arm(label, LabelRadius).Rotated((lower + bound) / 2);
            lower = bound;
        }
    }

    private static Node Arm(Node tip, float radius) => Group(tip.At(0, radius)).At(0, -PictureRadius);
}
