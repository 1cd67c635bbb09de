using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// A picture's pixels. One that comes from a file is decoded when first needed and again after it was unloaded, so
/// unloading is always safe. One made in memory can be written to.
/// </summary>
public sealed class Texture
{
    private readonly string? m_File;
    private Pixel[]? m_Writable;
    private MipChain? m_Chain;
    private Dictionary<(uint Rgb, bool IsSilhouette), Texture>? m_Tinted;

    /// <summary>A clear texture in memory.</summary>
    public Texture(int width, int height, string name = "")
    {
        (Width, Height, Name) = (width, height, name);
        m_Writable = new Pixel[width * height];
    }

    internal Texture(int width, int height, string name, string file) => (Width, Height, Name, m_File) = (width, height, name, file);

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public bool IsLoaded => m_Chain is not null;

    internal int Version { get; private set; }
    internal int LastUsedFrame { get; set; }
    internal long Bytes => m_Chain?.Bytes ?? 0;
    internal bool IsOpaque { get; private set; }
    internal MipChain Chain => m_Chain ?? Adopt(DecodeFile());

    /// <summary>Decodes a PNG or JPEG image; null when the bytes are none.</summary>
    public static Texture? Decode(byte[] encoded, string name = "")
    {
        using var data = SKData.CreateCopy(encoded);
        using MipChain? chain = MipChain.Decode(data);
        if (chain is null)
        {
            return null;
        }

        var texture = new Texture(chain.Full.Width, chain.Full.Height, name);
        MipChain.PixelsOf(chain.Full).CopyTo(texture.m_Writable);
        return texture;
    }

    /// <summary>A row of pixels, counted from the bottom.</summary>
    public ReadOnlySpan<Pixel> ReadRow(int y) =>
        (m_Writable ?? MipChain.PixelsOf(Chain.Full)).Slice((Height - 1 - y) * Width, Width);

    /// <summary>A row of a texture made in memory; changes show after <see cref="Apply"/>.</summary>
    public Span<Pixel> WriteRow(int y) =>
        (m_Writable ?? throw new InvalidOperationException($"{Name} is read-only")).AsSpan((Height - 1 - y) * Width, Width);

    public void Apply()
    {
        Version++;
        Unload();
    }

    public byte[] EncodePng()
    {
        using SKData data = Chain.Image(0).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the memory that can be rebuilt.</summary>
    public void Unload()
    {
        m_Chain?.Dispose();
        m_Chain = null;
        m_Tinted = null;
        TextureBudget.Forget(this);
    }

    /// <summary>Decodes it on a worker, so that its first draw stalls no frame.</summary>
    public Promise<Texture> LoadAhead()
    {
        var loaded = new Promise<Texture>();
        LastUsedFrame = Clock.Frame;
        Task<MipChain?> decoding = IsLoaded || !Resources.DecodesAhead ? Task.FromResult<MipChain?>(null) : Task.Run(DecodeFile);
        Workers.Await(decoding).Finally(() =>
        {
            if (decoding is { IsCompletedSuccessfully: true, Result: { } chain })
            {
                Adopt(chain);
            }

            loaded.Resolve(this);
        });
        return loaded;
    }

    /// <summary>This texture multiplied by a colour; tints are few and never animated, so each is baked once.</summary>
    internal Texture Tinted(Color color, bool isSilhouette = false)
    {
        var tint = (color.Rgb, isSilhouette);
        if (tint == (0xFFFFFF, false))
        {
            return this;
        }

        LastUsedFrame = Clock.Frame;
        if (m_Tinted?.GetValueOrDefault(tint) is not { } tinted)
        {
            bool isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
            (float first, float third) = isBlueFirst ? (color.B, color.R) : (color.R, color.B);
            tinted = new Texture(Width, Height, Name);
            Span<Pixel> source = m_Writable ?? MipChain.PixelsOf(Chain.Full);
            for (int i = 0; i < source.Length; i++)
            {
                Pixel pixel = isSilhouette ? Pixel.White * (source[i].A / 255f) : source[i];
                tinted.m_Writable![i] = new((byte)(pixel.C0 * first), (byte)(pixel.C1 * color.G), (byte)(pixel.C2 * third), pixel.A);
            }

            (m_Tinted ??= [])[tint] = tinted;
        }

        return tinted;
    }

    private MipChain? DecodeFile()
    {
        using SKData? data = m_File is null ? null : SKData.Create(m_File);
        return MipChain.Decode(data);
    }

    private MipChain Adopt(MipChain? decoded)
    {
        if (m_Chain is not null)
        {
            decoded?.Dispose();
            return m_Chain;
        }

        if (decoded is null || decoded.Full.Width != Width || decoded.Full.Height != Height)
        {
            if (m_Writable is null)
            {
                Log.Warning($"The picture {Name} cannot be read");
                m_Writable = new Pixel[Width * Height];
            }

            var bitmap = new SKBitmap(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            m_Writable.CopyTo(MipChain.PixelsOf(bitmap));
            decoded = new MipChain(bitmap);
        }

        (m_Chain, IsOpaque, LastUsedFrame) = (decoded, decoded.Full.AlphaType == SKAlphaType.Opaque, Clock.Frame);
        TextureBudget.Remember(this);
        return decoded;
    }
}
