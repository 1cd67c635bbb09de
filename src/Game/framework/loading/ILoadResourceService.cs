namespace Vesk.Framework;

/// <summary>Loads a texture at once; null when there is none at the path.</summary>
public interface ILoadResourceService
{
    Texture? LoadTexture2D(string? path);
}
