namespace Vesk.Engine;

/// <summary>A texture's pixel: three premultiplied colour channels, in the platform's order, and alpha.</summary>
public readonly record struct Pixel(byte C0, byte C1, byte C2, byte A)
{
    public static readonly Pixel White = new(255, 255, 255, 255);
    public static readonly Pixel Clear;

    /// <summary>Scales all four channels by a factor from 0 to 1.</summary>
    public static Pixel operator *(Pixel pixel, float factor) => new(
        (byte)(pixel.C0 * factor + 0.5f), (byte)(pixel.C1 * factor + 0.5f), (byte)(pixel.C2 * factor + 0.5f),
        (byte)(pixel.A * factor + 0.5f));
}
