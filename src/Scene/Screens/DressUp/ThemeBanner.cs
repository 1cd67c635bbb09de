/*
 * Builds a card in the top right corner that names the match's theme and time of day, and slides
 * it sideways as the top bar comes and goes. Build creates the nodes and keeps references to those
 * that change. OnActivated fills them from GamePlay's two theme strings, so a later change to
 * those strings shows only at the next activation.
 */
namespace Vesk.Scene;

/// <summary>Keeps the theme of the match and its part of the day in view.</summary>
public sealed class ThemeBanner : _BaseBehaviour
{
    private const float InTopBarX = -318;
    private const float AloneX = -20;

    /// <summary>Canvas units a second.</summary>
    private const float Speed = 1200;

    public Node topBar = null!;
    public Image themeIcon = null!;
    public Image timeIcon = null!;
    public Label themeName = null!;
    public Label timeName = null!;

    public static ThemeBanner Build(UISkin skin, Node topBar) => Make<ThemeBanner>(banner =>
    [
        Picture(skin["card"]).Filling(),
        banner.themeIcon = Picture(null).Sized(78).At(Anchor.Left, 22, 2),
        banner.themeName = Text(skin.Type.Number.In(skin.Ink.Accent))
            .Sized(170, 54).Aligned(Anchor.Left).At(Anchor.Left, 112, 19),
        banner.timeName = Text(skin.Type.Time)
            .Sized(170, 40).Aligned(Anchor.Left).At(Anchor.Left, 112, -19),
        banner.timeIcon = Picture(null).Sized(66).At(Anchor.Right, -22, 2),
    ]).Sized(372, 110).At(Anchor.TopRight, InTopBarX, -14).Also(banner => banner.topBar = topBar);

    // In preview it moves to the corner, out of the way of a wide hat.
    protected override void OnLateUpdate()
    {
        // At 60 frames a second a step is 20 units, so the 298 units between the two places take
        // about 15 frames. The clamp makes the last step shorter, so the banner lands exactly on
        // its target.
        float step = Speed * Clock.RealDeltaTime;
        Node.AnchoredX += Math.Clamp((topBar.Active ? InTopBarX : AloneX) - Node.AnchoredX, -step, step);
    }

    protected override void OnActivated()
    {
        Node.AnchoredX = InTopBarX;
        themeIcon.Sprite = Art.Icon("theme-" + GamePlay.themeStat);
        timeIcon.Sprite = Art.Icon("time-" + GamePlay.themeTime);
        themeName.Text = GamePlay.themeStat.ToUpperInvariant();
        // A time that does not parse as a ThemeTime leaves the caption empty, though its icon is
        // still looked up by the raw string.
        timeName.Text = Enum.TryParse(GamePlay.themeTime, out ThemeTime time) ? ThemeCard.CaptionOf(time) : "";
    }
}
