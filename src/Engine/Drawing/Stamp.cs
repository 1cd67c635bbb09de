using SkiaSharp;

namespace Vesk.Engine;

/// <summary>A picture or a text rendered once at the size it rests at, so that drawing it is a copy.</summary>
internal sealed class Stamp : IDisposable
{
    private readonly Task<SKImage> m_Rendering;

    /// <summary>Renders it now, or backstage; <paramref name="paint"/> must then touch nothing shared.</summary>
    public Stamp(SKSizeI size, bool isOpaque, bool isUrgent, Action<SKCanvas> paint)
    {
        Bytes = 4L * size.Width * size.Height;
        m_Rendering = isUrgent ? Task.FromResult(Render()) : Backstage.Run(Render);

        SKImage Render()
        {
            using var bitmap = new SKBitmap(
                size.Width,
                size.Height,
                SKImageInfo.PlatformColorType,
                isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(isOpaque ? SKColors.Black : SKColors.Transparent);
                paint(canvas);
            }

            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    public long Bytes { get; }
    public int LastUsedFrame { get; set; }

    /// <summary>Null while it is still being rendered, unless the caller would rather wait.</summary>
    public SKImage? Image(bool wait) => wait || m_Rendering.IsCompleted ? m_Rendering.Result : null;

    public void Dispose() => m_Rendering.ContinueWith(
        static rendering => rendering.Result.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
}
