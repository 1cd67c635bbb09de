/*
 * Makes the particle emitters that stand in the world scene, each on a node of its own. They pass
 * through Emitter, which puts them on the effect layer and leaves templates inactive; the star
 * trail is then moved to the interface's layer. WorldScene stores the results in the play group,
 * and Staging moves the show-up burst to where the player's model stands.
 */
namespace Vesk.Scene;

/// <summary>The particle effects around the models.</summary>
public static class WorldEffects
{
    /// <summary>
    /// A template. The game scales its sizes by 0.05 to 0.2, the most for an item as large as its shape.
    /// </summary>
    public static WearItemFx WearBurst() => Emitter("wearItemFx", new ParticleEmitter
    {
        Sprites = Art.Particles("sparkle"),
        Colors = EffectInks.Glitter,
        Size = new Spread(2, 4.5f),
        Lifetime = new Spread(0.35f, 0.8f),
        Speed = new Spread(0.5f, 3),
        Drag = 3,
        Gravity = -2,
    }, isTemplate: true).With(new BurstShape { shape = new Vector2(3, 6) }).Node.Add<WearItemFx>();

    public static ParticleEmitter ShowUp() => Emitter("showUpFx", new ParticleEmitter
    {
        Sprites = Art.Particles("sparkle", "sparkle", "dot"),
        Colors = EffectInks.Glitter,
        BurstCount = 70,
        ShapeScale = new Vector2(5, 17),
        Size = new Spread(0.25f, 0.9f),
        Lifetime = new Spread(0.9f, 1.9f),
        Speed = new Spread(0.4f, 2.5f),
        Drag = 1.5f,
        Gravity = -2.2f,
    }, isTemplate: false);

    /// <summary>A template, seen by the interface's camera and measured in its units.</summary>
    public static ParticleEmitter StarTrail(Camera uiCamera)
    {
        var trail = new ParticleEmitter
        {
            Sprites = Art.Particles("sparkle", "star", "dot"),
            Colors = EffectInks.StarTrail,
            Camera = uiCamera,
            PlaysOnActivation = true,
            LeavesTrail = true,
            BurstCount = 10,
            Rate = 130,
            ShapeScale = new Vector2(0.15f),
            Size = new Spread(0.1f, 0.3f),
            Lifetime = new Spread(0.2f, 0.45f),
            Speed = new Spread(0.2f, 1.3f),
            Spin = new Spread(-200, 200),
        };
        // Comes before the sorting is set, as Emitter assigns the effect layer and would overwrite
        // the interface's layer if it ran later.
        Emitter("templateStarTrail", trail, isTemplate: true);
        (trail.SortingLayer, trail.SortingOrder) = (Depth.InterfaceLayer, Depth.Screens + 1);
        // The star is drawn one step above its trail, so at Depth.Screens + 2. As the trail's
        // child it moves with it and is inactive while the template is.
        new Node("star") { Scale = new Vector2(0.5f) }.Add(new SpriteRenderer
        {
            Sprite = Art.Icon("star"),
            Camera = uiCamera,
            SortingLayer = trail.SortingLayer,
            SortingOrder = trail.SortingOrder + 1,
        }).Node.SetParent(trail);
        return trail;
    }

    private static ParticleEmitter Emitter(string name, ParticleEmitter emitter, bool isTemplate)
    {
        emitter.SortingLayer = Depth.EffectLayer;
        // Active is set before the emitter is added, so a template's emitter joins a node that is
        // already inactive and does not play there.
        return new Node(name) { Active = !isTemplate }.Add(emitter);
    }
}
