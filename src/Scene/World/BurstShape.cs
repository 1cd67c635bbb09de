namespace Vesk.Scene;

/// <summary>
/// Gives a pooled burst its full shape back. Measured against the last item's, one lipstick after another would get
/// the sparkles of a gown.
/// </summary>
public sealed class BurstShape : Behaviour
{
    public Vector2 shape;

    protected override void OnActivated() => Node.Get<ParticleEmitter>()!.ShapeScale = shape;
}
