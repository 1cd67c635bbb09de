/*
 * Blends source pixels over target pixels eight at a time with AVX2. Widened splits packed pixels
 * into the two 16-bit halves that Put takes; Put fades them, packs them back to bytes and stores
 * them over the target. The halves keep the interleaved lane order of AVX2's unpack, which its
 * pack undoes, so they must not be swapped or reordered in between. Nothing here tests for AVX2,
 * so callers must do that first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Vesk.Engine;

/// <summary>Lays eight premultiplied pixels, their channels widened, over the target's, as a source over them.</summary>
internal static unsafe class Over
{
    public const int Lanes = 8;

    /// <summary>
    /// Copies each pixel's 16-bit alpha, at bytes 6-7 or 14-15, over its four channels. The pattern
    /// stands twice because the shuffle works within each 128-bit half.
    /// </summary>
    private static readonly Vector256<byte> s_SpreadAlpha = Vector256.Create(
        (byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);

    private static readonly Vector256<int> s_LaneNumbers = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    /// <summary>
    /// Lays lanes 0, 1, 4, 5 (<paramref name="front"/>) and 2, 3, 6, 7 (<paramref name="back"/>), each channel in
    /// bytes' range, faded by <paramref name="alpha"/>, over the first of <paramref name="left"/> target pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Put(uint* target, Vector256<short> front, Vector256<short> back, byte alpha, int left)
    {
        if (alpha != byte.MaxValue)
        {
            // Alpha is scaled along with the colours, so the pixels stay premultiplied. Products
            // reach 65025, hence the unsigned lanes.
            var fade = Vector256.Create((ushort)alpha);
            front = Fade(front.AsUInt16(), fade).AsInt16();
            back = Fade(back.AsUInt16(), fade).AsInt16();
        }

        Vector256<byte> drawn = Avx2.PackUnsignedSaturate(front, back);
        uint opaque = (uint)Avx2.MoveMask(Avx2.CompareEqual(drawn, Vector256<byte>.AllBitsSet));
        uint clear = (uint)Avx2.MoveMask(Avx2.CompareEqual(drawn, Vector256<byte>.Zero));
        // MoveMask gives one bit per byte and alpha is the last byte of four, so these are bits 3,
        // 7, 11 and so on. Eight clear pixels change nothing; eight opaque ones need no read of
        // the target.
        const uint alphas = 0x8888_8888;
        if ((clear & alphas) == alphas)
        {
            return;
        }

        // Lane n takes part only if left > n: with 3 left, lanes 0 to 2. The masked load and store
        // keep off memory past the last pixel.
        Vector256<int> mask = Avx2.CompareGreaterThan(Vector256.Create(left), s_LaneNumbers);
        if ((opaque & alphas) != alphas)
        {
            Vector256<byte> under = left >= Lanes
                ? Avx.LoadVector256((byte*)target)
                : Avx2.MaskLoad((int*)target, mask).AsByte();
            // The sum stays within 255 while no channel exceeds its alpha; saturation clamps one
            // that does instead of letting it wrap.
            drawn = Avx2.AddSaturate(drawn, Under(under, front.AsUInt16(), back.AsUInt16()));
        }

        if (left >= Lanes)
        {
            Avx.Store((byte*)target, drawn);
        }
        else
        {
            Avx2.MaskStore((int*)target, mask, drawn.AsInt32());
        }
    }

    /// <summary>Eight pixels' channels widened: lanes 0, 1, 4, 5 and then 2, 3, 6, 7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector256<ushort> Front, Vector256<ushort> Back) Widened(Vector256<uint> pixels) =>
        (Avx2.UnpackLow(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16(),
            Avx2.UnpackHigh(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Fade(Vector256<ushort> channels, Vector256<ushort> alpha) =>
        DivideBy255(Avx2.MultiplyLow(channels, alpha));

    /// <summary>What shows of the pixels under drawn ones, split into the drawn halves' channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> Under(Vector256<byte> under, Vector256<ushort> front, Vector256<ushort> back)
    {
        Vector256<ushort> max = Vector256.Create((ushort)byte.MaxValue);
        // Pixels below are weighted by 255 minus the drawn alpha: under alpha 128, a channel of
        // 200 gives 200 * 127 / 255, rounded to 100.
        Vector256<ushort> frontLeft = Avx2.Subtract(max, Avx2.Shuffle(front.AsByte(), s_SpreadAlpha).AsUInt16());
        Vector256<ushort> backLeft = Avx2.Subtract(max, Avx2.Shuffle(back.AsByte(), s_SpreadAlpha).AsUInt16());
        (Vector256<ushort> underFront, Vector256<ushort> underBack) = Widened(under.AsUInt32());
        Vector256<ushort> first = DivideBy255(Avx2.MultiplyLow(underFront, frontLeft));
        Vector256<ushort> second = DivideBy255(Avx2.MultiplyLow(underBack, backLeft));
        return Avx2.PackUnsignedSaturate(first.AsInt16(), second.AsInt16());
    }

    /// <summary>Rounded, for values up to 255 times 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> DivideBy255(Vector256<ushort> value)
    {
        // At the top of the range 65025 becomes 65153, adding its high byte 254 makes 65407, and
        // the high byte of that is 255, so 16 bits suffice.
        Vector256<ushort> rounded = Avx2.Add(value, Vector256.Create((ushort)128));
        return Avx2.ShiftRightLogical(Avx2.Add(rounded, Avx2.ShiftRightLogical(rounded, 8)), 8);
    }
}
