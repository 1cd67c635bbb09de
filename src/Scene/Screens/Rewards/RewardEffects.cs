/*
 * Builds a canvas at the rewards depth that carries four confetti emitters in one group and, in
 * another, a hidden template coin with the two nodes that mark the ends of the coins' flight.
 */
namespace Vesk.Scene;

/// <summary>The flying coins and the confetti, over every screen and popup.</summary>
public static class RewardEffects
{
    private const int ConfettiBursts = 4;

    /// <summary>
    /// The coins' end node sits at y 860, close to the gold counter's 870 on the reward screens'
    /// top bar, so the two heights belong together.
    /// </summary>
    public static Node Build(Camera uiCamera) => ScreenCanvas(
        uiCamera,
        Depth.Rewards,
        Make<ConfettiGroup>(Enumerable.Range(0, ConfettiBursts).Select(_ => ConfettiBurst().Node)).Also(confetti =>
            (confetti.areaX, confetti.areaY, confetti.radiusNoOverlap) =
                (new Vector2(-340, 340), new Vector2(200, 700), 300)),
        Make<EffectCoinGroup>(coins =>
        [
            coins.coinTemplate = Icon("coin", 88).Hidden(),
            coins.coinMoveFromT = Group(),
            coins.coinMoveToT = Group().At(0, 860),
        ])).Named(nameof(RewardEffects));

    /// <summary>
    /// Each call makes a new node with its own emitter.
    /// </summary>
    private static ParticleEmitter ConfettiBurst() => new Node().Add(new ParticleEmitter
    {
        Sprites = Art.Particles("confetti", "confetti", "ribbon", "star"),
        Colors = EffectInks.Confetti,
        BurstCount = 40,
        Lifetime = new Spread(1.3f, 2.3f),
        Size = new Spread(26, 48),
        Speed = new Spread(250, 1100),
        Spin = new Spread(-420, 420),
        Gravity = 800,
        Drag = 2.6f,
    });
}
