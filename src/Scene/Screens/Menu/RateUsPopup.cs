/*
 * Builds the rating popup, working out the place of each star from its distance to the middle one
 * and storing both buttons in the popup's fields.
 */
namespace Vesk.Scene;

/// <summary>The request for a rating, under an arc of five stars.</summary>
public static class RateUsPopup
{
    public static PopupRateUs Build(UISkin skin) => Popup<PopupRateUs>(skin, "HAVING FUN?", popup =>
    [
        Group([.. Enumerable.Range(-2, 5).Select(Star), Sparkles(skin, 720, 200)]).Sized(PopupInnerWidth, 200),
        Paragraph(skin.Type.Body, PopupInnerWidth, "If you love styling with Lookbook, take a moment to rate it."),
        Column(
            skin.Gap.Tight,
            popup.btnLoveIt = PushButton(
                skin.Primary, Glyph("heart", 60, skin.Ink.Light), Text(skin.Primary.Caption, "LOVE IT!")),
            popup.btnNoThank = LinkButton(skin.Type.Strong.In(skin.Ink.Muted), "No, thanks")),
    ]);

    /// <summary>
    /// At 0 the star has size 164 and y 16; at 1 it has 144 and 2; at 2 it has 124 and -40, turned
    /// by -20.
    /// </summary>
    private static Node Star(int fromMiddle) => Icon("star", 164 - 20 * Math.Abs(fromMiddle))
        .At(146 * fromMiddle, 16 - 14 * fromMiddle * fromMiddle).Rotated(-10 * fromMiddle);
}
