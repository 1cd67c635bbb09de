using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>A picture's pixels and their successive halvings, so that no draw has to shrink by more than two.</summary>
internal sealed class MipChain : IDisposable
{
    private const int SmallestSide = 16;
    private const int MaxLevels = 4;

    private readonly List<SKBitmap> m_Bitmaps = [];
    private readonly List<SKImage> m_Images = [];

    /// <summary>Takes the bitmap over. May be built on any thread and then handed to another.</summary>
    public MipChain(SKBitmap full)
    {
        for (SKBitmap? level = full; level is not null; level = m_Bitmaps.Count < MaxLevels ? Halve(level) : null)
        {
            level.SetImmutable();
            m_Bitmaps.Add(level);
            m_Images.Add(SKImage.FromBitmap(level));
            Bytes += level.ByteCount;
        }
    }

    public SKBitmap Full => m_Bitmaps[0];
    public long Bytes { get; }

    /// <summary>Null when the data is no picture.</summary>
    public static MipChain? Decode(SKData? encoded)
    {
        using SKCodec? codec = encoded is null ? null : SKCodec.Create(encoded);
        if (codec is null)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        SKBitmap? bitmap = SKBitmap.Decode(codec, info);
        if (bitmap is not null && !MemoryMarshal.Cast<Pixel, uint>(PixelsOf(bitmap)).ContainsAnyInRange(0u, 0xFEFFFFFFu))
        {
            // An opaque picture is drawn by copying, and hides what lies behind it.
            using SKBitmap blended = bitmap;
            bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Opaque));
            PixelsOf(blended).CopyTo(PixelsOf(bitmap));
        }

        return bitmap is null ? null : new MipChain(bitmap);
    }

    public static unsafe Span<Pixel> PixelsOf(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    /// <summary>The smallest level with at least one pixel for each pixel drawn at this scale.</summary>
    public int LevelFor(float scale) =>
        Math.Clamp((int)MathF.Floor(MathF.Log2(1.02f / Math.Max(scale, 0.001f))), 0, m_Images.Count - 1);

    public SKImage Image(int level) => m_Images[level];

    /// <summary>A handle of the caller's own on a level's pixels, which outlives the chain.</summary>
    public SKImage Share(int level) => SKImage.FromBitmap(m_Bitmaps[level]);

    /// <summary>The part of a level that the picture covers; an odd side leaves half a pixel over.</summary>
    public SKRect Extent(int level) => new(0, 0, (float)Full.Width / (1 << level), (float)Full.Height / (1 << level));

    public void Dispose()
    {
        m_Images.ForEach(image => image.Dispose());
        m_Bitmaps.ForEach(bitmap => bitmap.Dispose());
    }

    private static SKBitmap? Halve(SKBitmap source)
    {
        (int width, int height) = (source.Width, source.Height);
        if (Math.Min(width, height) < 2 * SmallestSide)
        {
            return null;
        }

        var half = new SKBitmap(source.Info.WithSize((width + 1) / 2, (height + 1) / 2));
        using var canvas = new SKCanvas(half);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        using SKImage image = SKImage.FromBitmap(source);
        using SKShader shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(0.5f, 0.5f));
        copy.Shader = shader;
        canvas.DrawPaint(copy);
        return half;
    }
}
