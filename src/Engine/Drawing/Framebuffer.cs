using SkiaSharp;

namespace Vesk.Engine;

/// <summary>Pixels in memory that the stage is drawn into, for hosts without a window.</summary>
public sealed class Framebuffer : IDisposable
{
    private readonly Renderer m_Renderer = new();
    private readonly SKBitmap m_Pixels;
    private readonly SKSurface m_Surface;

    public Framebuffer(int width, int height)
    {
        m_Pixels = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        m_Surface = SKSurface.Create(m_Pixels.Info, m_Pixels.GetPixels(), m_Pixels.RowBytes);
    }

    public int Width => m_Pixels.Width;
    public int Height => m_Pixels.Height;

    /// <inheritdoc cref="Renderer.Draw"/>
    public void Draw(bool isExact = false) => m_Renderer.Draw(m_Surface, isExact);

    /// <summary>Copies the pixels of another of the same size: the least that any frame can cost.</summary>
    public void CopyFrom(Framebuffer other)
    {
        other.m_Pixels.GetPixelSpan().CopyTo(m_Pixels.GetPixelSpan());
        m_Renderer.Invalidate();
    }

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y) => Color.Hex((uint)m_Pixels.GetPixel(x, y));

    public byte[] EncodePng()
    {
        using SKPixmap pixels = m_Pixels.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Surface.Dispose();
        m_Pixels.Dispose();
    }
}
