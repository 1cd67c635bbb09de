namespace Vesk.Engine;

/// <summary>A whole texture with its density and its nine-slice border in pixels. Its pivot is its centre.</summary>
public sealed class Sprite(
    Texture texture, float pixelsPerUnit = Sprite.CanvasUnitsPerWorldUnit, Edges border = default)
{
    internal const float CanvasUnitsPerWorldUnit = 100;

    public string Name { get; set; } = texture.Name;
    public Texture Texture => texture;
    public Edges Border => border;

    /// <summary>Its size in world units.</summary>
    public Vector2 Size => new Vector2(texture.Width, texture.Height) / pixelsPerUnit;

    /// <summary>Its size in canvas units.</summary>
    public Vector2 NativeSize => Size * CanvasUnitsPerWorldUnit;

    /// <summary>
    /// Decodes it on a worker, as finely as its own size needs, so that its first draw stalls no frame.
    /// </summary>
    public Promise<Texture> LoadAhead() => Resources.DecodesAhead
        ? texture.LoadAhead(texture.LevelFor(TextureBudget.DisplayScale * NativeSize.X / texture.Width))
        : Workers.Await(Task.FromResult(texture));
}
