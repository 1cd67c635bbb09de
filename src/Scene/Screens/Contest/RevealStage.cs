namespace Vesk.Scene;

/// <summary>The stage and the pieces that both reveal screens are composed of.</summary>
public static class RevealStage
{
    /// <summary>Puts a spotlight's pool under the models' feet.</summary>
    private const float BeamY = 110;

    /// <summary>The curtain hangs behind the theme's picture and shows when the reveal fades that.</summary>
    public static Node Build(UISkin skin, float playerX, float opponentX, out RevealLights lights) =>
        lights = Make<RevealLights>(it => Scenery(skin, it, playerX, opponentX)).Filling().With(new LoadsAhead());

    public static Node Versus(UISkin skin) =>
        Icon("versus", 132).With(new CanvasGroup()).Holding(Text(skin.Type.Caption, "VS"));

    /// <summary>A folding screen where the model will stand, with the time until she does.</summary>
    public static Node EmptyPlace(UISkin skin, out Label timeLeft) => Group(
        Picture(Art.Load("Stage/folding-screen")).At(0, -120).With(Behind(Depth.BackgroundLayer, 10)),
        Sparkles(skin, 420, 260, rate: 5).At(0, 440),
        Column(0,
            Text(skin.Type.Strong, "Getting ready"),
            Row(skin.Gap.Tight,
                Glyph("clock", 72, skin.Ink.Accent),
                timeLeft = Text(skin.Type.Countdown).Sized(200, 110)))
            .OnSurface(skin["card"], new Edges(40, 30, 40, 24)).At(0, -360)).With(new PopIn()).Hidden();

    /// <summary>An avatar that is crowned when its side wins.</summary>
    public static Node Portrait(UISkin skin, float size, Contestant contestant, out Image portrait) =>
        Avatar(skin, size, out portrait).Holding(
            contestant.crown = Icon("crown", size * 0.7f).CenteredOn(Anchor.Top, 0, size * 0.1f)
                .With(new PopIn()).Hidden());

    public static Node Score(UISkin skin, out Label score) => Group(
        Icon("star", 68).At(-78, 2),
        score = Text(skin.Type.Score.In(skin.Ink.Accent), "0")
            .Sized(140, 100).At(38, 0));

    /// <summary>The burst of a star that reaches the score; it belongs behind the score's card.</summary>
    public static ParticleEmitter Landing(UISkin skin, Contestant contestant) =>
        contestant.landing = StarBurst(skin, 300).Also(burst => burst.SizeMultiplier = 0.8f);

    private static Node[] Scenery(UISkin skin, RevealLights lights, float playerX, float opponentX) =>
    [
        Layer(
            Picture(Art.Load("Stage/stage")),
            lights.player = Spotlight(playerX),
            lights.opponent = Spotlight(opponentX)).With(Behind(Depth.BackgroundLayer, -10)),

        // Between the loser and the winner, whom the game lifts to a layer of her own.
        lights.veil = Fill(skin.Ink.Shadow).Filling().With(Behind(Depth.ScoreShowLayer, 0)).Hidden(),
        lights.finale = Layer(
            Picture(Art.Load("Stage/spotlight")).At(0, BeamY - 40).Scaled(1.05f),
            Rays(skin, 900).At(0, 380)).With(Behind(Depth.ScoreShowLayer, 1)).With(new CanvasGroup()).Hidden(),
        lights.proclamation = Group(
            Sparkles(skin, 640, 1100, rate: 18).At(0, 520),
            StarBurst(skin, 380).Also(burst => burst.PlaysOnActivation = true),
            Ribbon(skin, Text(skin.Type.Ribbon, "WINNER")).Sized(580, 170).Scaled(0.82f))
            .CenteredOn(Anchor.Bottom, 0, BannerHeight + 74).With(new PopIn()).Hidden(),
    ];

    private static Contestant Spotlight(float x) =>
        Make<Contestant>(contestant => [contestant.beam = Picture(Art.Load("Stage/spotlight"))]).At(x, BeamY);

    private static Canvas Behind(string layer, int order) =>
        new() { OverridesSorting = true, SortingLayer = layer, SortingOrder = order };
}
