using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Lays a picture at whole pixels and at its own size over the target, eight pixels at a time: the same pixels as Skia
/// lays, which it does four at a time. Resting pictures and texts are drawn so, and are most of what a frame draws.
/// </summary>
internal static unsafe class Sprites
{
    private const int Lanes = 8;

    /// <summary>Spreads each pixel's alpha, widened, over its four channels.</summary>
    private static readonly Vector256<byte> s_SpreadAlpha = Vector256.Create(
        (byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Lays the picture with its top left corner at that pixel, within each of the clips.</summary>
    public static void Draw(in Pixels picture, in Pixels target, int left, int top, ReadOnlySpan<SKRectI> clips)
    {
        var placed = SKRectI.Intersect(
            new SKRectI(left, top, left + picture.Width, top + picture.Height),
            new SKRectI(0, 0, target.Width, target.Height));
        foreach (SKRectI clip in clips)
        {
            SKRectI inside = SKRectI.Intersect(clip, placed);
            for (int y = inside.Top; y < inside.Bottom && !inside.IsEmpty; y++)
            {
                uint* from = picture.Row(y - top) + (inside.Left - left);
                uint* to = target.Row(y) + inside.Left;
                if (picture.IsOpaque)
                {
                    new ReadOnlySpan<uint>(from, inside.Width).CopyTo(new Span<uint>(to, inside.Width));
                }
                else
                {
                    Over(from, to, inside.Width);
                }
            }
        }
    }

    /// <summary>
    /// Each pixel over the one under it, whose channels are kept by 256 less the alpha over them, in 256ths, rounded
    /// down: as Skia does, so that a frame drawn either way is the same.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Over(uint* from, uint* to, int count)
    {
        int i = 0;
        Vector256<ushort> whole = Vector256.Create((ushort)256);
        for (; i + Lanes <= count; i += Lanes)
        {
            Vector256<byte> drawn = Avx.LoadVector256((byte*)(from + i));
            Vector256<byte> opaque = Avx2.CompareEqual(drawn, Vector256<byte>.AllBitsSet);
            if (((uint)Avx2.MoveMask(opaque) & 0x8888_8888) == 0x8888_8888)
            {
                Avx.Store((byte*)(to + i), drawn);
                continue;
            }

            if (Avx.TestZ(drawn, drawn))
            {
                continue;
            }

            Vector256<byte> under = Avx.LoadVector256((byte*)(to + i));
            Vector256<ushort> frontKept = Avx2.Subtract(whole, Avx2.Shuffle(
                Avx2.UnpackLow(drawn, Vector256<byte>.Zero), s_SpreadAlpha).AsUInt16());
            Vector256<ushort> backKept = Avx2.Subtract(whole, Avx2.Shuffle(
                Avx2.UnpackHigh(drawn, Vector256<byte>.Zero), s_SpreadAlpha).AsUInt16());
            Vector256<ushort> front = Avx2.ShiftRightLogical(
                Avx2.MultiplyLow(Avx2.UnpackLow(under, Vector256<byte>.Zero).AsUInt16(), frontKept), 8);
            Vector256<ushort> back = Avx2.ShiftRightLogical(
                Avx2.MultiplyLow(Avx2.UnpackHigh(under, Vector256<byte>.Zero).AsUInt16(), backKept), 8);
            Vector256<byte> kept = Avx2.PackUnsignedSaturate(front.AsInt16(), back.AsInt16());
            Avx.Store((uint*)(to + i), Avx2.Add(drawn.AsUInt32(), kept.AsUInt32()));
        }

        for (; i < count; i++)
        {
            to[i] = Over(from[i], to[i]);
        }
    }

    private static uint Over(uint drawn, uint under)
    {
        uint kept = 256 - (drawn >> 24);
        uint redBlue = ((under & 0x00FF_00FF) * kept >> 8) & 0x00FF_00FF;
        uint alphaGreen = ((under >> 8) & 0x00FF_00FF) * kept & 0xFF00_FF00;
        return drawn + (redBlue | alphaGreen);
    }
}
