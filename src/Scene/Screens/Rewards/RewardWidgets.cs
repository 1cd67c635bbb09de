namespace Vesk.Scene;

/// <summary>What the reward screens have in common: the top bar and, at the foot, an offer over its refusal.</summary>
internal static class RewardWidgets
{
    private const float TopBarY = 870;

    public static Sprite HeldKey => Art.Icon("key")!;
    public static Sprite NoKey => Art.Icon("key-empty")!;

    public static Node TopGold(UISkin skin, out Label amount, out Image coin) =>
        GoldCounter(skin, out amount, out coin).At(375, TopBarY).With(new PopOnChange { label = amount });

    /// <summary>The gold counter of a screen that the game does not tell about landing coins.</summary>
    public static Node LiveGold(UISkin skin, out Label amount, out Image coin) =>
        TopGold(skin, out amount, out coin).With(new GoldFollower { amount = amount, coin = coin });

    public static Node TopKeys(UISkin skin, List<Image> slots) => KeyRow(skin, slots, 80).At(-355, TopBarY);

    /// <summary>The three key slots on a plate that goes when they do.</summary>
    public static Node KeyRow(UISkin skin, List<Image> slots, float size)
    {
        slots.AddRange(Enumerable.Range(0, PlayerSecret.MaxKeys).Select(_ => KeySlot(skin, size)));
        Image plate = Picture(skin["card"]).Sized(slots.Count * size + 64, size + 34);
        return Group(plate, Row(0, slots.Select(slot => slot.Node))).Sized(plate.Node.Width, size)
            .With(new ShownWith { leader = slots[0], follower = plate });
    }

    /// <summary>The screen's main button, which breathes.</summary>
    public static Button AsOffer(this Button button) => button.Sized(640, 150).At(0, -622).With(new Throb());

    public static Button Refusal(UISkin skin, string caption = "No, thanks") =>
        PushButton(skin.Secondary, Text(skin.Type.Refusal, caption)).Sized(380, 112).At(0, -772);

    public static Image Glow(Color color, float size) => Icon("glow", size).Tinted(color);

    /// <summary>A prize on a glowing disc in the skin's ring.</summary>
    public static Node Medallion(UISkin skin, float size, params IEnumerable<Node?> prize) => Group(
    [
        Icon("circle", size * 0.9f),
        Glow(skin.Ink.Gold, size * 0.9f),
        Picture(skin["ring"]).Sized(size),
        .. prize,
        Sparkles(skin, size, size, rate: 6),
    ]).PoppingIn();

    private static Image KeySlot(UISkin skin, float size) => Picture(NoKey).Sized(size).Also(slot =>
    {
        ParticleEmitter stars = StarBurst(skin, reach: 170)
            .Also(burst => (burst.BurstCount, burst.SizeMultiplier) = (12, 0.7f));
        slot.Holding(stars).With(new PopOnChange { image = slot, burst = stars, burstsFor = HeldKey });
    });
}
