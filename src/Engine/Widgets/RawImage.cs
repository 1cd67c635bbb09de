namespace Vesk.Engine;

/// <summary>Stretches a texture over its rectangle. Without a texture it shows nothing.</summary>
public sealed class RawImage : Drawable
{
    public Texture? Texture { get; set; }
    public Material Material { get; set; } = Material.Plain;

    internal override Rect? OpaqueRect => Texture?.IsOpaque == true ? Node.Rect : null;

    internal override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            Material.Draw(painter, new Picture(Texture.Tinted(Color), Node.Rect, painter.Alpha));
        }
    }
}
