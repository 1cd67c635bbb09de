namespace Vesk.Engine;

/// <summary>Shows a sprite in the world at its own size, centred on the node.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The upright rectangle it covers in the world.</summary>
    public Rect Bounds => LocalRect.Transformed(Node.LocalToWorld);

    private Rect LocalRect => Rect.Around(Vector2.Zero, Sprite?.Size ?? Vector2.Zero);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            Material.Draw(
                painter, new Picture(Sprite.Texture.Tinted(Color), LocalRect, painter.Alpha, IsPrecise: true));
        }
    }
}
