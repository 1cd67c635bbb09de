namespace Vesk.Framework;

/// <summary>Takes textures from the pictures of the resource folders.</summary>
public sealed class AssetLoadResource : ILoadResourceService
{
    public Texture? LoadTexture2D(string? path) =>
        string.IsNullOrEmpty(path) ? null : Resources.LoadSprite(path)?.Texture;
}
