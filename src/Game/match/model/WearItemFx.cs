/*
 * Fits one burst of particles to a sprite's place and bounds, plays it, and gives its node back to
 * the pool after two seconds.
 */
namespace Vesk.Match;

/// <summary>The burst of particles over a newly worn item.</summary>
public sealed class WearItemFx : _BaseBehaviour
{
    private const float LifeSeconds = 2;

    public SpriteRenderer? spriteRender;

    public void PlayFitSpriteThenDestroy(SpriteRenderer render)
    {
        spriteRender = render;
        Node.Position = render.Node.Position;
        ParticleEmitter burst = SingleGet<ParticleEmitter>()!;
        Vector2 size = render.Bounds.Size;
        float areaBefore = burst.ShapeScale.X * burst.ShapeScale.Y;
        // An old area of 4 and a 1 by 2 sprite give 0.5, hence size 0.125 and 30 particles; an old
        // area of 0 counts as full.
        float ratio = areaBefore > 0 ? Math.Clamp(size.X * size.Y / areaBefore, 0, 1) : 1;
        burst.ShapeScale = size;
        burst.SizeMultiplier = float.Lerp(0.05f, 0.2f, ratio);
        burst.BurstCount = (int)float.Lerp(20, 40, ratio);
        burst.Play();
        Tweens.After(LifeSeconds, () => TemplatePool.Recycle(Node));
    }
}
