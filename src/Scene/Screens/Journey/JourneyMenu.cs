namespace Vesk.Scene;

/// <summary>The rank badge, the world-map bar and the city view that the main menu's layouts hold.</summary>
public static class JourneyMenu
{
    private const float Width = 500;
    private const float Height = 160;
    private const float BarHeight = 40;

    /// <summary>The track's rim, which the fill slides in behind.</summary>
    private const float FillInset = 4;

    public static BadgeRankUp Badge(UISkin skin) => Plaque<BadgeRankUp>(
        skin,
        Icon("rank-badge", 164).Holding(Icon("star", 60).At(0, -5)),
        badge => badge.textTitle = Text(skin.Type.Number),
        badge => [Track(skin, 310, out badge.barBlueRect)]);

    public static WorldMapProgressBar Bar(UISkin skin) => Plaque<WorldMapProgressBar>(
        skin,
        Icon("nav-map", 150),
        bar => bar.cityText = Text(skin.Type.Number),
        bar =>
        [
            Track(skin, 170, out bar.barBlueRect),
            bar.textProgress = Text(skin.Type.Meter).Sized(96, BarHeight),
            Icon("trophy-small", 44),
        ]).Also(bar => bar.btnScreenWorldMap = Tappable(bar.Node).Named(nameof(bar.btnScreenWorldMap)));

    /// <summary>It draws nothing until it is given a city.</summary>
    public static WorldMapBackground CityView() =>
        Make<WorldMapBackground>().Filling().With(new RawImage { Material = new CrossFadeMaterial() });

    /// <summary>An emblem and a title on a pill, which look complete when the card beneath them is gone.</summary>
    private static T Plaque<T>(UISkin skin, Image emblem, Func<T, Label> title, Func<T, IEnumerable<Node?>> progress)
        where T : ProgressBadge, new() => Make<T>(plaque =>
        [
            plaque.barProgress = Make<CanvasGroup>(
                Picture(skin["card"]).Sized(410, 130).At(40, -20),
                Row(6, progress(plaque)).At(62, -42)),
            plaque.tweenRect = Layer(
                Picture(skin["pill"]).Sized(420, 84).At(40, 28)
                    .Holding(title(plaque).Filling(new Edges(76, 0, 28, 0))),
                emblem.At(-170, 0)),
            plaque.appearFx = StarBurst(skin, reach: 300).At(20, 20),
        ]).Sized(Width, Height).Hidden();

    private static Image Track(UISkin skin, float width, out Node fill) =>
        Picture(skin["track"]).Sized(width, BarHeight).Holding(
            Group(fill = Picture(skin["fill"]).Sized(width, BarHeight).At(-width, 0).Node)
                .Filling(FillInset).With(new Clip { Radius = BarHeight / 2 - FillInset }));
}
