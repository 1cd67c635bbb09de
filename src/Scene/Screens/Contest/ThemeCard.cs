namespace Vesk.Scene;

/// <summary>One card of the carousel: the place, the theme's name, and the part of the day or the style requirements.</summary>
public static class ThemeCard
{
    /// <summary>From one card's centre to the next. Those at the sides are drawn smaller, so it is less than a width.</summary>
    public const float Pitch = 440;

    public const float Height = 716;

    private const float Width = 476;
    private const float FooterY = 72;

    /// <summary>The tile's only child is its face, which <see cref="CardFan"/> may move and scale.</summary>
    public static MatchingSubject Build(UISkin skin, ThemeStat theme, ThemeTime time) => Make<MatchingSubject>(tile =>
    [
        Picture(skin["card"]).Sized(Width, Height).Holding(
            tile.subjectImage = Picture(Art.Load($"Themes/{theme}-{time}")).Sized(420, 560).At(Anchor.Top, 0, -28),
            Row(skin.Gap.Tight, Icon($"theme-{theme}", 92), tile.subjectName = Text(skin.Type.Hero with { Size = 80 }))
                .CenteredOn(Anchor.Bottom, 0, 196),
            tile.textTheme = Row(skin.Gap.Tight, Icon($"time-{time}", 76), Text(skin.Type.Number, CaptionOf(time)))
                .CenteredOn(Anchor.Bottom, 0, FooterY),
            tile.groupRequirements = Row(
                    skin.Gap.Normal, ListItemRequirement.ItemRequirement.Names.Select(name => Requirement(skin, name)))
                .CenteredOn(Anchor.Bottom, 0, FooterY).With(new CanvasGroup()).Hidden()),
    ]).Named($"{theme}.{time}").Sized(Pitch, Height)
        .Also(tile => (tile.stat, tile.time, tile.textThemeID) = (theme, time, $"{theme}-{time}"));

    private static Node Requirement(UISkin skin, string name) =>
        Column(-4, Icon($"need-{name}", 64), Text(skin.Type.Small with { Size = 30 }, name)).Named(name);

    private static string CaptionOf(ThemeTime time) => time switch
    {
        ThemeTime.day => "Daytime",
        ThemeTime.mid => "Sunset",
        _ => "Night",
    };
}
