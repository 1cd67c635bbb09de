using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// A picture's pixels at one size, never changed once made. It may be made on any thread and handed to another.
/// </summary>
internal sealed class Level : IDisposable
{
    /// <summary>Pixels of this size or more are mapped and unmapped on their own rather than taken from the heap.</summary>
    private const int MappedBytes = 256 << 10;

    private readonly SKBitmap m_Bitmap;

    // GNU's C library, which most Linux systems run on, raises the size from which it maps memory of its own each time
    // such a block is freed, up to 32 MB, so that decoded pictures and their copies soon come from its heaps, where
    // what is freed between pictures that live longer stays the process's, each thread's heap holding its own. Kept at
    // one size, a block of pixels goes back to the system when it is freed. Other systems' allocators are left as
    // they are.
    static Level()
    {
        if (OperatingSystem.IsLinux())
        {
            SystemHeap.MapFrom(MappedBytes);
        }
    }

    public Level(int width, int height, bool isOpaque, Action<Span<Pixel>> fill)
        : this(Filled(width, height, isOpaque, fill))
    {
    }

    private Level(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        (m_Bitmap, Image) = (bitmap, SKImage.FromBitmap(bitmap));
        (Width, Height, IsOpaque) = (bitmap.Width, bitmap.Height, bitmap.AlphaType == SKAlphaType.Opaque);
    }

    public SKImage Image { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>An opaque picture is drawn by copying, and hides what lies behind it.</summary>
    public bool IsOpaque { get; }

    public int LastUsedFrame { get; set; } = Clock.Frame;
    public long Bytes => 4L * Width * Height;
    public ReadOnlySpan<Pixel> Pixels => PixelsOf(m_Bitmap);

    /// <summary>Null when the bytes are no picture.</summary>
    public static Level? Decode(ReadOnlySpan<byte> encoded)
    {
        using SKData? data = encoded.IsEmpty ? null : SKData.CreateCopy(encoded);
        using SKCodec? codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        SKAlphaType alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        return SKBitmap.Decode(codec, info) is { } bitmap ? new Level(bitmap) : null;
    }

    /// <summary>A handle of the caller's own on the pixels, which outlives this level.</summary>
    public SKImage Share() => SKImage.FromBitmap(m_Bitmap);

    /// <summary>Quick to decode rather than small.</summary>
    public byte[] EncodePng() => Encode(PictureEncoding.Lossless);

    public byte[] Encode(PictureEncoding encoding)
    {
        using SKPixmap pixels = m_Bitmap.PeekPixels();
        return PictureEncodings.Encode(pixels, encoding, zLibLevel: 3);
    }

    /// <summary>Each pixel the mean of four; an odd side repeats its last pixel.</summary>
    public Level Halved() => new((Width + 1) / 2, (Height + 1) / 2, IsOpaque, half =>
    {
        const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<Pixel, uint>(Pixels);
        Span<uint> result = MemoryMarshal.Cast<Pixel, uint>(half);
        for (int y = 0, i = 0; y < Height; y += 2)
        {
            ReadOnlySpan<uint> upper = source.Slice(y * Width, Width);
            ReadOnlySpan<uint> lower = source.Slice(Math.Min(y + 1, Height - 1) * Width, Width);
            for (int x = 0; x < upper.Length; x += 2)
            {
                int right = Math.Min(x + 1, upper.Length - 1);
                (uint a, uint b, uint c, uint d) = (upper[x], upper[right], lower[x], lower[right]);
                uint even = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding;
                uint odd = (a >> 8 & EveryOther) + (b >> 8 & EveryOther)
                    + (c >> 8 & EveryOther) + (d >> 8 & EveryOther) + Rounding;
                result[i++] = (even >> 2 & EveryOther) | (odd >> 2 & EveryOther) << 8;
            }
        }
    });

    /// <summary>Multiplied by a colour; a silhouette is the whole shape in that colour.</summary>
    public Level Tinted(Color color, bool isSilhouette) => new(Width, Height, IsOpaque, tinted =>
    {
        bool isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        (float first, float third) = isBlueFirst ? (color.B, color.R) : (color.R, color.B);
        ReadOnlySpan<Pixel> source = Pixels;
        for (int i = 0; i < source.Length; i++)
        {
            Pixel pixel = isSilhouette ? new Pixel(source[i].A, source[i].A, source[i].A, source[i].A) : source[i];
            tinted[i] =
                new Pixel((byte)(pixel.C0 * first), (byte)(pixel.C1 * color.G), (byte)(pixel.C2 * third), pixel.A);
        }
    });

    public void Dispose()
    {
        Image.Dispose();
        m_Bitmap.Dispose();
    }

    private static unsafe Span<Pixel> PixelsOf(SKBitmap bitmap) =>
        new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    private static SKBitmap Filled(int width, int height, bool isOpaque, Action<Span<Pixel>> fill)
    {
        var bitmap = new SKBitmap(
            width, height, SKImageInfo.PlatformColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        fill(PixelsOf(bitmap));
        return bitmap;
    }
}
