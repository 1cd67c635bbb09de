using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Draws a turned picture: eight pixels at a time straight over the target, where it can reach the pixels, and otherwise
/// into an upright scratch image, which is then copied like any other. Skia takes five times as long to draw a turned
/// picture itself, and starbursts and confetti turn in every frame.
/// </summary>
internal sealed unsafe class Turntable : IDisposable
{
    /// <summary>Source positions are stepped in fixed point.</summary>
    private const int FractionBits = 16;

    private readonly SKPixmap m_Pixels = new();
    private uint* m_Scratch;
    private int m_Capacity;

    private const int Lanes = Over.Lanes;

    private static readonly Vector256<int> s_LaneNumbers = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    /// <summary>Each lane's weight, from the low half of its int, once for each channel of the front lanes.</summary>
    private static readonly Vector256<byte> s_FrontWeights = Vector256.Create(
        (byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5, 0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5);

    private static readonly Vector256<byte> s_BackWeights = Vector256.Create(
        (byte)8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13, 8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>
    /// Draws the picture, mapped by <paramref name="toDevice"/>, over the target's pixels within the area and each of
    /// the clips, faded by <paramref name="alpha"/>: the same pixels as <see cref="Turn"/> makes, laid over directly.
    /// </summary>
    public static void Draw(
        in Pixels picture, in Pixels target, in Matrix3x2 toDevice, byte alpha, SKRectI area,
        ReadOnlySpan<SKRectI> clips, bool isFiltered)
    {
        if (!Matrix3x2.Invert(toDevice, out Matrix3x2 toPicture))
        {
            return;
        }

        area.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        var steps = new Steps(Fixed(toPicture.M11), Fixed(toPicture.M12));
        foreach (SKRectI clip in clips)
        {
            SKRectI inside = SKRectI.Intersect(clip, area);
            for (int y = inside.Top; y < inside.Bottom && !inside.IsEmpty; y++)
            {
                Vector2 start = Vector2.Transform(new Vector2(inside.Left + 0.5f, y + 0.5f), toPicture);
                uint* row = target.Row(y) + inside.Left;
                if (isFiltered)
                {
                    OverFiltered(row, inside.Width, picture, Fixed(start.X - 0.5f), Fixed(start.Y - 0.5f), steps, alpha);
                }
                else
                {
                    OverNearest(row, inside.Width, picture, Fixed(start.X), Fixed(start.Y), steps, alpha);
                }
            }
        }
    }

    /// <summary>What the picture puts on these device pixels; good until the next call.</summary>
    public SKImage? Turn(SKImage picture, in Matrix3x2 toDevice, SKRectI area, bool isFiltered)
    {
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(toDevice, out Matrix3x2 toPicture))
        {
            return null;
        }

        if (area.Width * area.Height > m_Capacity)
        {
            MemoryUse.Add(MemoryUse.Holder.Scratch, 4L * (area.Width * area.Height - m_Capacity));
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
        MemoryUse.Add(MemoryUse.Holder.Scratch, -4L * m_Capacity);
        m_Scratch = null;
        m_Capacity = 0;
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

    // The nearest and the filtered loops walk alike but stay apart: one loop with the choice inside it was about two
    // milliseconds slower a frame at the 99th percentile on a large screen.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void OverNearest(uint* row, int count, in Pixels picture, int x, int y, Steps steps, byte alpha)
    {
        (Vector256<int> xs, Vector256<int> ys) = steps.From(x, y);
        (Vector256<int> stepX, Vector256<int> stepY) = steps.ByLanes;
        var bounds = new Bounds(picture);
        for (int i = 0; i < count; i += Lanes, xs = Avx2.Add(xs, stepX), ys = Avx2.Add(ys, stepY))
        {
            Vector256<int> columns = Avx2.ShiftRightArithmetic(xs, FractionBits);
            Vector256<int> rows = Avx2.ShiftRightArithmetic(ys, FractionBits);
            Vector256<int> inside = Avx2.And(bounds.HasColumn(columns, 0), bounds.HasRow(rows, 0));
            if (Avx2.MoveMask(inside.AsByte()) == 0)
            {
                continue;
            }

            Vector256<uint> pixels = bounds.Gather(Avx2.Add(Avx2.MultiplyLow(rows, bounds.Stride), columns), inside);
            (Vector256<ushort> front, Vector256<ushort> back) = Over.Widened(pixels);
            Over.Put(row + i, front.AsInt16(), back.AsInt16(), alpha, count - i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void OverFiltered(uint* row, int count, in Pixels picture, int x, int y, Steps steps, byte alpha)
    {
        (Vector256<int> xs, Vector256<int> ys) = steps.From(x, y);
        (Vector256<int> stepX, Vector256<int> stepY) = steps.ByLanes;
        var bounds = new Bounds(picture);
        for (int i = 0; i < count; i += Lanes, xs = Avx2.Add(xs, stepX), ys = Avx2.Add(ys, stepY))
        {
            Vector256<int> columns = Avx2.ShiftRightArithmetic(xs, FractionBits);
            Vector256<int> rows = Avx2.ShiftRightArithmetic(ys, FractionBits);
            (Vector256<int> left, Vector256<int> right) = (bounds.HasColumn(columns, 0), bounds.HasColumn(columns, 1));
            (Vector256<int> top, Vector256<int> bottom) = (bounds.HasRow(rows, 0), bounds.HasRow(rows, 1));
            if (Avx2.MoveMask(Avx2.And(Avx2.Or(left, right), Avx2.Or(top, bottom)).AsByte()) == 0)
            {
                continue;
            }

            Vector256<int> at = Avx2.Add(Avx2.MultiplyLow(rows, bounds.Stride), columns);
            Vector256<int> below = Avx2.Add(at, bounds.Stride);
            Vector256<uint> topLeft = bounds.Gather(at, Avx2.And(left, top));
            Vector256<uint> topRight = bounds.Gather(Avx2.Add(at, Vector256<int>.One), Avx2.And(right, top));
            Vector256<uint> bottomLeft = bounds.Gather(below, Avx2.And(left, bottom));
            Vector256<uint> bottomRight = bounds.Gather(Avx2.Add(below, Vector256<int>.One), Avx2.And(right, bottom));

            // Down first and then across, each by the fraction of the position in 256ths.
            Vector256<int> down = Avx2.And(Avx2.ShiftRightArithmetic(ys, FractionBits - 8), Vector256.Create(0xFF));
            Vector256<int> across = Avx2.And(Avx2.ShiftRightArithmetic(xs, FractionBits - 8), Vector256.Create(0xFF));
            (Vector256<ushort> front, Vector256<ushort> back) = Mix(
                Mix(Over.Widened(topLeft), Over.Widened(bottomLeft), down),
                Mix(Over.Widened(topRight), Over.Widened(bottomRight), down),
                across);
            Over.Put(row + i, front.AsInt16(), back.AsInt16(), alpha, count - i);
        }
    }

    /// <summary>From the first towards the second by each lane's share in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Front, Vector256<ushort> Back) Mix(
        (Vector256<ushort> Front, Vector256<ushort> Back) first,
        (Vector256<ushort> Front, Vector256<ushort> Back) second,
        Vector256<int> share)
    {
        Vector256<int> rest = Avx2.Subtract(Vector256.Create(256), share);
        return (Mix(first.Front, second.Front, Spread(rest, s_FrontWeights), Spread(share, s_FrontWeights)),
            Mix(first.Back, second.Back, Spread(rest, s_BackWeights), Spread(share, s_BackWeights)));

        static Vector256<ushort> Spread(Vector256<int> weights, Vector256<byte> pattern) =>
            Avx2.Shuffle(weights.AsByte(), pattern).AsUInt16();

        static Vector256<ushort> Mix(
            Vector256<ushort> first, Vector256<ushort> second, Vector256<ushort> rest, Vector256<ushort> share) =>
            Avx2.ShiftRightLogical(
                Avx2.Add(Avx2.MultiplyLow(first, rest), Avx2.MultiplyLow(second, share)), 8);
    }

    /// <summary>From the first towards the second by the fraction of a fixed-point position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Blend(Vector128<ushort> first, Vector128<ushort> second, int position)
    {
        var share = (ushort)(position >> (FractionBits - 8) & 0xFF);
        return (first * (ushort)(256 - share) + second * share) >> 8;
    }

    /// <summary>How far a source position moves from one target pixel to the next.</summary>
    private readonly record struct Steps(int X, int Y)
    {
        /// <summary>How far it moves from one block of lanes to the next.</summary>
        public (Vector256<int> X, Vector256<int> Y) ByLanes => (Vector256.Create(X * Lanes), Vector256.Create(Y * Lanes));

        /// <summary>The positions of a block of lanes, from the first one's.</summary>
        public (Vector256<int> X, Vector256<int> Y) From(int x, int y) =>
            (Avx2.Add(Vector256.Create(x), Avx2.MultiplyLow(s_LaneNumbers, Vector256.Create(X))),
                Avx2.Add(Vector256.Create(y), Avx2.MultiplyLow(s_LaneNumbers, Vector256.Create(Y))));
    }

    /// <summary>The picture's extent, lane by lane.</summary>
    private readonly struct Bounds(in Pixels picture)
    {
        private readonly uint* m_Pixels = picture.Address;
        private readonly Vector256<int> m_Width = Vector256.Create(picture.Width);
        private readonly Vector256<int> m_Height = Vector256.Create(picture.Height);
        private readonly Vector256<uint> m_Opaque = picture.IsOpaque ? Vector256.Create(0xFF00_0000u) : default;

        public Vector256<int> Stride { get; } = Vector256.Create(picture.Stride);

        /// <summary>Whether the column so far past each lane's lies within the picture.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<int> HasColumn(Vector256<int> columns, int past) =>
            Within(Avx2.Add(columns, Vector256.Create(past)), m_Width);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<int> HasRow(Vector256<int> rows, int past) =>
            Within(Avx2.Add(rows, Vector256.Create(past)), m_Height);

        /// <summary>The pixels at those places, clear where the mask is not set.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<uint> Gather(Vector256<int> places, Vector256<int> mask) =>
            Avx2.Or(
                Avx2.GatherMaskVector256(Vector256<uint>.Zero, m_Pixels, places, mask.AsUInt32(), sizeof(uint)),
                Avx2.And(m_Opaque, mask.AsUInt32()));

        private static Vector256<int> Within(Vector256<int> values, Vector256<int> end) =>
            Avx2.AndNot(Avx2.CompareGreaterThan(Vector256<int>.Zero, values), Avx2.CompareGreaterThan(end, values));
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
