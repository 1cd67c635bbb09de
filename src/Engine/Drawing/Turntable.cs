using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Turns a picture into an upright scratch image, which is then copied like any other. Skia takes five times as long to
/// draw a turned picture itself, and starbursts and confetti turn in every frame.
/// </summary>
internal sealed unsafe class Turntable : IDisposable
{
    /// <summary>Source positions are stepped in fixed point.</summary>
    private const int FractionBits = 16;

    private readonly SKPixmap m_Pixels = new();
    private uint* m_Scratch;
    private int m_Capacity;

    /// <summary>What the picture puts on these device pixels; good until the next call.</summary>
    public SKImage? Turn(SKImage picture, in Matrix3x2 toDevice, SKRectI area, bool isFiltered)
    {
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(toDevice, out Matrix3x2 toPicture))
        {
            return null;
        }

        if (area.Width * area.Height > m_Capacity)
        {
            m_Capacity = area.Width * area.Height;
            m_Scratch = (uint*)NativeMemory.Realloc(m_Scratch, (nuint)m_Capacity * sizeof(uint));
        }

        picture.PeekPixels(m_Pixels);
        var source = new Source((uint*)m_Pixels.GetPixels(), m_Pixels.Width, m_Pixels.Height);
        (int stepX, int stepY) = (Fixed(toPicture.M11), Fixed(toPicture.M12));
        for (int y = 0; y < area.Height; y++)
        {
            Vector2 start = Vector2.Transform(new Vector2(area.Left + 0.5f, area.Top + y + 0.5f), toPicture);
            var row = new Span<uint>(m_Scratch + y * area.Width, area.Width);
            if (isFiltered)
            {
                FillFiltered(row, source, Fixed(start.X - 0.5f), Fixed(start.Y - 0.5f), stepX, stepY);
            }
            else
            {
                FillNearest(row, source, Fixed(start.X), Fixed(start.Y), stepX, stepY);
            }
        }

        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKImage.FromPixels(info, (nint)m_Scratch);
    }

    public void Dispose()
    {
        m_Pixels.Dispose();
        NativeMemory.Free(m_Scratch);
        m_Scratch = null;
    }

    private static int Fixed(float value) => (int)(value * (1 << FractionBits));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillNearest(Span<uint> row, Source source, int x, int y, int stepX, int stepY)
    {
        for (int i = 0; i < row.Length; i++, x += stepX, y += stepY)
        {
            row[i] = source[x >> FractionBits, y >> FractionBits];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillFiltered(Span<uint> row, Source source, int x, int y, int stepX, int stepY)
    {
        for (int i = 0; i < row.Length; i++, x += stepX, y += stepY)
        {
            (int left, int top) = (x >> FractionBits, y >> FractionBits);
            Vector128<byte> four = Vector128.Create(
                source[left, top], source[left + 1, top], source[left, top + 1], source[left + 1, top + 1]).AsByte();
            if (four == Vector128<byte>.Zero)
            {
                row[i] = 0;
                continue;
            }

            Vector128<ushort> pair = Blend(Vector128.WidenLower(four), Vector128.WidenUpper(four), y);
            Vector128<ushort> swapped = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
            Vector128<ushort> one = Blend(pair, swapped, x);
            row[i] = Vector128.Narrow(one, one).AsUInt32().ToScalar();
        }
    }

    /// <summary>From the first towards the second by the fraction of a fixed-point position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Blend(Vector128<ushort> first, Vector128<ushort> second, int position)
    {
        var share = (ushort)(position >> (FractionBits - 8) & 0xFF);
        return (first * (ushort)(256 - share) + second * share) >> 8;
    }

    private readonly struct Source(uint* pixels, int width, int height)
    {
        /// <summary>Clear outside the picture.</summary>
        public uint this[int x, int y]
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => (uint)x < (uint)width && (uint)y < (uint)height ? pixels[y * width + x] : 0;
        }
    }
}
