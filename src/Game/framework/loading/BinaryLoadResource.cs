namespace Vesk.Framework;

/// <summary>Decodes textures from raw-bytes resources that hold a PNG or JPEG image.</summary>
public sealed class BinaryLoadResource : ILoadResourceService
{
    public Texture? LoadTexture2D(string? path) =>
        !string.IsNullOrEmpty(path) && Resources.LoadBytes(path + ".bytes") is { } bytes
            ? Texture.Decode(bytes) ?? new Texture(1, 1)
            : null;
}
