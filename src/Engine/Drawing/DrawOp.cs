using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>One recorded drawing call, in device pixels.</summary>
/// <param name="Source">The picture whose pixels, at one size or another, the image holds.</param>
internal readonly record struct DrawOp(DrawOp.Facts What, SKImage? Image = null, Texture? Source = null)
{
    public enum Kind
    {
        Fill,

        /// <summary>An image at whole pixels and at its own size.</summary>
        Copy,
        Bilinear,
        Sliced,

        /// <summary>What follows, up to the next <see cref="Overlay"/>, is drawn aside.</summary>
        BeginLayer,

        /// <summary>An image over the layer's ink only; it ends the layer.</summary>
        Overlay,
    }

    /// <summary>Differs, as good as surely, between calls that leave different pixels.</summary>
    public ulong Fingerprint()
    {
        Facts facts = What;
        ulong print = Image?.UniqueId ?? 0;
        int words = Unsafe.SizeOf<Facts>() / sizeof(uint);
        foreach (uint word in MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Facts, uint>(ref facts), words))
        {
            print = Mix(print, word);
        }

        return print;
    }

    public static ulong Mix(ulong print, ulong value) =>
        BitOperations.RotateLeft((print ^ value) * 0x9E3779B97F4A7C15, 29) + 1;

    /// <summary>Four-byte values only, so that its memory has no gaps and can be fingerprinted.</summary>
    /// <param name="Box">What is drawn, from the origin of the space that <paramref name="ToDevice"/> maps.</param>
    /// <param name="Bounds">The pixels that it can touch.</param>
    internal readonly record struct Facts(
        Kind Kind,
        Vector2 Box,
        Matrix3x2 ToDevice,
        Rect Bounds,
        ClipArea Clip,
        SKColor Color,
        float Radius,
        Edges Border);
}
