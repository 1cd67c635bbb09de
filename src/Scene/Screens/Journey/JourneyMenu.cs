namespace Vesk.Scene;

/// <summary>The rank badge, the world-map bar and the city view that the main menu's layouts hold.</summary>
public static class JourneyMenu
{
    private const float Width = 490;
    private const float Height = 150;
    private const float BarWidth = 320;
    private const float BarHeight = 44;

    public static BadgeRankUp Badge(UISkin skin) => Plaque<BadgeRankUp>(
        skin,
        badge => badge.textTitle = Text(skin.Type.Number),
        emblem: Icon("rank-badge", 156).Holding(Icon("star", 58).At(0, -5)),
        _ => []);

    public static WorldMapProgressBar Bar(UISkin skin) => Plaque<WorldMapProgressBar>(
        skin,
        bar => bar.cityText = Text(skin.Type.Number),
        emblem: Icon("nav-map", 140),
        bar =>
        [
            bar.textProgress = Text(skin.Type.Tag),
            Icon("trophy-small", 64).CenteredOn(Anchor.Right, -4, 0),
        ]).Also(bar => bar.btnScreenWorldMap = Tappable(bar.Node).Named(nameof(bar.btnScreenWorldMap)));

    /// <summary>It draws nothing until it is given a city.</summary>
    public static WorldMapBackground CityView() =>
        Make<WorldMapBackground>().Filling().With(new RawImage { Material = new CrossFadeMaterial() });

    /// <summary>An emblem and a title on a pill, which look complete when the bar beneath them is gone.</summary>
    private static T Plaque<T>(UISkin skin, Func<T, Label> title, Image emblem, Func<T, IEnumerable<Node?>> onBar)
        where T : ProgressBadge, new() => Make<T>(plaque =>
        [
            plaque.barProgress = Make<CanvasGroup>(
            [
                Picture(skin["track"]).Filling(),
                Make<Clip>(plaque.barBlueRect = Picture(skin["fill"]).Sized(BarWidth - 8, BarHeight).At(8 - BarWidth, 0).Node)
                    .Filling(new Edges(4, 0)).Also(clip => clip.Radius = BarHeight / 2),
                .. onBar(plaque),
            ]).Sized(BarWidth, BarHeight).At(62, -46),
            plaque.tweenRect = Layer(
                Picture(skin["pill"]).Sized(410, 84).At(40, 22).Holding(title(plaque).Filling(new Edges(76, 0, 28, 0))),
                emblem.At(-170, 4)),
            plaque.appearFx = StarBurst(skin, reach: 300).At(20, 20),
        ]).Sized(Width, Height).Hidden();
}
