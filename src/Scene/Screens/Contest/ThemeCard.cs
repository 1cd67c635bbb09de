namespace Vesk.Scene;

/// <summary>A card of the carousel: the place, the theme, and the part of the day or the requirements.</summary>
public static class ThemeCard
{
    /// <summary>From centre to centre: less than a width, since the cards at the sides are drawn smaller.</summary>
    public const float Pitch = 480;

    public const float Height = 696;

    private const float Width = 536, Rim = 28;

    /// <summary>The tile's only child is its face, which <see cref="CardFan"/> moves, scales and fades.</summary>
    public static MatchingSubject Build(UISkin skin, ThemeStat theme, ThemeTime time) => Make<MatchingSubject>(tile =>
    [
        Picture(skin["card"]).Sized(Width, Height).With(new CanvasGroup()).Holding(
            tile.subjectImage = Picture(Art.Load($"Themes/{theme}-{time}")).Filling(Rim),
            tile.subjectName = Text(skin.Type.Hero).CenteredOn(Anchor.Bottom, 0, 226),
            tile.textTheme = Row(skin.Gap.Tight, Icon($"time-{time}", 72), Text(skin.Type.Number, CaptionOf(time)))
                .OnSurface(skin["pill"], new Edges(28, 10, 38, 12)).At(Anchor.Bottom, 0, 56),
            tile.groupRequirements = Requirements(skin).At(Anchor.Bottom, 0, 8).With(new CanvasGroup()).Hidden()),
    ]).Named($"{theme}.{time}").Sized(Pitch, Height)
        .Also(tile => (tile.stat, tile.time, tile.textThemeID) = (theme, time, $"{theme}-{time}"));

    private static StackLayout Requirements(UISkin skin) => Row(skin.Gap.Normal,
            from name in ListItemRequirement.ItemRequirement.Names
            select Column(-4, Icon($"need-{name}", 72), Text(skin.Type.Requirement, name))
                .Named(name).Node)
        .OnSurface(skin["card"], new Edges(36, 18, 36, 20));

    public static string CaptionOf(ThemeTime time) => time switch
    {
        ThemeTime.day => "Daytime",
        ThemeTime.mid => "Sunset",
        _ => "Night",
    };
}
