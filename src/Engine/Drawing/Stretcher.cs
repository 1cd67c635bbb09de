using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// Draws a picture scaled upright and filtered over premultiplied pixels, eight at a time, as Skia would at about a
/// third of the cost: a zoom or a reveal draws several screens of such pictures a frame.
/// </summary>
internal sealed unsafe class Stretcher : IDisposable
{
    /// <summary>A column's two weights add up to this.</summary>
    private const int ColumnWhole = 64;

    private const int ColumnShift = 6;

    /// <summary>A row's second weight is a fraction of this.</summary>
    private const float RowWhole = 32768;

    private const int Lanes = Over.Lanes;

    private static readonly Vector256<byte> s_Pairing = Vector256.Create(
        (byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15, 0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);

    /// <summary>For each column of the target that the picture covers: the left pixel of its pair in the source.</summary>
    private int* m_Columns;

    /// <summary>For each such column: the two weights of its pair, once for each channel.</summary>
    private long* m_Weights;

    private int m_Capacity;

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>
    /// Draws the source, mapped by <paramref name="toTarget"/>, which neither turns nor slants, within each of the
    /// clips. The pixels whose centres it covers take it, sampled at their centres and faded by
    /// <paramref name="alpha"/>. False, with nothing drawn, for a source less than two pixels wide or high.
    /// </summary>
    public bool Draw(in Pixels source, in Pixels target, in Matrix3x2 toTarget, byte alpha, ReadOnlySpan<SKRectI> clips)
    {
        if (source.Width < 2 || source.Height < 2)
        {
            return false;
        }

        DrawWithin(source, target, toTarget, alpha, clips, Covered(source, toTarget));
        return true;
    }

    /// <summary>
    /// Draws a nine-slice picture into a box of <paramref name="box"/> units, mapped by <paramref name="toTarget"/>, as
    /// Skia would: the corners keep their size, the edges stretch along and the middle both ways. Neighbouring slices
    /// share the pixel columns and rows between them exactly. False, with nothing drawn, where a slice is one pixel wide
    /// or high, the middle is empty, or the box is smaller than its corners.
    /// </summary>
    public bool DrawSliced(
        in Pixels source, in Pixels target, Edges border, Vector2 box, in Matrix3x2 toTarget, byte alpha,
        ReadOnlySpan<SKRectI> clips)
    {
        (int left, int top) = ((int)border.Left, (int)border.Top);
        (int right, int bottom) = (source.Width - (int)border.Right, source.Height - (int)border.Bottom);
        ReadOnlySpan<int> columns = [0, left, right, source.Width];
        ReadOnlySpan<int> rows = [0, top, bottom, source.Height];
        ReadOnlySpan<float> across = [0, left, box.X - (source.Width - right), box.X];
        ReadOnlySpan<float> down = [0, top, box.Y - (source.Height - bottom), box.Y];
        if (!IsSliceable(columns, across) || !IsSliceable(rows, down))
        {
            return false;
        }

        // The first pixel past each edge, worked out once for the slices on both sides of it; a pixel whose centre lies
        // on a seam goes to the slice before it, as in Skia.
        Span<int> seamsAcross = stackalloc int[4];
        Span<int> seamsDown = stackalloc int[4];
        for (int i = 0; i < 4; i++)
        {
            seamsAcross[i] = Seam(toTarget.M11 * across[i] + toTarget.M31);
            seamsDown[i] = Seam(toTarget.M22 * down[i] + toTarget.M32);
        }

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                (int width, int height) = (columns[column + 1] - columns[column], rows[row + 1] - rows[row]);
                if (width == 0 || height == 0)
                {
                    continue;
                }

                // Each slice is sampled within itself, as Skia does, so that none blends with its neighbour's pixels.
                var slice = new Pixels(
                    source.Row(rows[row]) + columns[column], width, height, source.Stride, source.IsOpaque);
                var toBox = new Matrix3x2(
                    (across[column + 1] - across[column]) / width, 0,
                    0, (down[row + 1] - down[row]) / height,
                    across[column], down[row]);
                var covered = new SKRectI(
                    Math.Min(seamsAcross[column], seamsAcross[column + 1]),
                    Math.Min(seamsDown[row], seamsDown[row + 1]),
                    Math.Max(seamsAcross[column], seamsAcross[column + 1]),
                    Math.Max(seamsDown[row], seamsDown[row + 1]));
                DrawWithin(slice, target, toBox * toTarget, alpha, clips, covered);
            }
        }

        return true;

        static int Seam(float edge) => (int)Math.Clamp(MathF.Floor(edge + 0.5f), -1e6f, 1e6f);

        // Each slice has two pixels or none, the middle has two at least, and the box has room.
        static bool IsSliceable(ReadOnlySpan<int> source, ReadOnlySpan<float> box)
        {
            for (int i = 0; i < 3; i++)
            {
                if (source[i + 1] - source[i] == 1 || source[i + 1] < source[i] || box[i + 1] < box[i])
                {
                    return false;
                }
            }

            return source[2] - source[1] >= 2;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(m_Columns);
        NativeMemory.Free(m_Weights);
        m_Columns = null;
        m_Weights = null;
        m_Capacity = 0;
    }

    /// <summary>Draws the source into the target pixels of <paramref name="covered"/> within each of the clips.</summary>
    private void DrawWithin(
        in Pixels source, in Pixels target, in Matrix3x2 toTarget, byte alpha, ReadOnlySpan<SKRectI> clips,
        SKRectI covered)
    {
        if (toTarget.M11 == 0 || toTarget.M22 == 0
            || !covered.IntersectsWith(new SKRectI(0, 0, target.Width, target.Height)))
        {
            return;
        }

        covered.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        FillColumns(source, toTarget, covered);
        var weights = new Weights(m_Columns, m_Weights);
        foreach (SKRectI clip in clips)
        {
            SKRectI area = SKRectI.Intersect(clip, covered);
            if (area.IsEmpty)
            {
                continue;
            }

            for (int y = area.Top; y < area.Bottom; y++)
            {
                float v = (y + 0.5f - toTarget.M32) / toTarget.M22 - 0.5f;
                int top = (int)MathF.Floor(v);
                short share = (short)Math.Min(RowWhole - 1, (v - top) * RowWhole);
                uint* upper = source.Row(Math.Clamp(top, 0, source.Height - 1));
                uint* lower = source.Row(Math.Clamp(top + 1, 0, source.Height - 1));
                FillRow(
                    new Row(upper, lower, source.Width, share, source.IsOpaque),
                    weights,
                    target.Row(y) + area.Left,
                    area.Left - covered.Left,
                    area.Width,
                    alpha);
            }
        }
    }

    /// <summary>The target pixels whose centres the source covers.</summary>
    private static SKRectI Covered(in Pixels source, in Matrix3x2 toTarget)
    {
        (float left, float right) = Span(toTarget.M31, toTarget.M31 + source.Width * toTarget.M11);
        (float top, float bottom) = Span(toTarget.M32, toTarget.M32 + source.Height * toTarget.M22);
        return new SKRectI(First(left), First(top), First(right), First(bottom));

        static (float Low, float High) Span(float a, float b) => a < b ? (a, b) : (b, a);

        // The first pixel whose centre lies at or past the edge.
        static int First(float edge) => (int)Math.Clamp(MathF.Ceiling(edge - 0.5f), -1e6f, 1e6f);
    }

    private void FillColumns(in Pixels source, in Matrix3x2 toTarget, SKRectI covered)
    {
        // Room for a last block of lanes past the edge, which read but do not write.
        int count = covered.Width + Lanes;
        if (count > m_Capacity)
        {
            m_Capacity = count;
            m_Columns = (int*)NativeMemory.Realloc(m_Columns, (nuint)count * sizeof(int));
            m_Weights = (long*)NativeMemory.Realloc(m_Weights, (nuint)count * sizeof(long));
        }

        for (int i = 0; i < count; i++)
        {
            float u = (covered.Left + Math.Min(i, covered.Width - 1) + 0.5f - toTarget.M31) / toTarget.M11 - 0.5f;
            int left = (int)MathF.Floor(u);
            int share = (int)MathF.Round((u - left) * ColumnWhole);
            (left, share) = left < 0 ? (0, 0)
                : left >= source.Width - 1 ? (source.Width - 2, ColumnWhole)
                : share == ColumnWhole ? (left + 1, 0)
                : (left, share);
            m_Columns[i] = left;
            ulong pair = (uint)(ColumnWhole - share) | ((uint)share << 8);
            m_Weights[i] = (long)(pair * 0x0001_0001_0001_0001);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillRow(in Row row, in Weights weights, uint* target, int column, int count, byte alpha)
    {
        var rowShare = Vector256.Create(row.Share);
        for (int i = 0; i < count; i += Lanes, column += Lanes)
        {
            // Each lane's pair of neighbours, channel by channel, blended across and then down: lanes 0, 1, 4, 5 in
            // the front and 2, 3, 6, 7 in the back, the order in which packing puts them.
            (Vector256<short> front, Vector256<short> back) = Blend(row, weights, column, rowShare);
            Over.Put(target + i, front, back, alpha, count - i);
        }
    }

    /// <summary>
    /// The eight lanes from <paramref name="column"/> on. Where their pairs lie within one or two blocks of the
    /// source's row, as they do unless the picture is shrunk to less than half, the blocks are loaded whole and each
    /// lane picks its pair out of them, at about two thirds of the cost of gathering the pairs one by one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<short> Front, Vector256<short> Back) Blend(
        in Row row, in Weights weights, int column, Vector256<short> rowShare)
    {
        int* columns = weights.Columns + column;
        (int first, int last) = (columns[0], columns[Lanes - 1]);
        (int lowest, int highest) = first <= last ? (first, last) : (last, first);
        Vector256<long> pairsA = Avx.LoadVector256(weights.Pairs + column);
        Vector256<long> pairsB = Avx.LoadVector256(weights.Pairs + column + 4);
        Vector256<sbyte> frontWeights = Avx2.Permute2x128(pairsA, pairsB, 0x20).AsSByte();
        Vector256<sbyte> backWeights = Avx2.Permute2x128(pairsA, pairsB, 0x31).AsSByte();
        if (highest - lowest < Lanes - 1 && row.Width >= Lanes)
        {
            int start = Math.Min(lowest, row.Width - Lanes);
            Vector256<uint> lefts = Avx2.Subtract(Avx.LoadVector256(columns), Vector256.Create(start)).AsUInt32();
            Vector256<uint> rights = Avx2.Add(lefts, Vector256<uint>.One);
            var upper = Vector256.Load(row.Upper + start);
            var lower = Vector256.Load(row.Lower + start);
            return Down(
                Across(Avx2.PermuteVar8x32(upper, lefts), Avx2.PermuteVar8x32(upper, rights), row.Opaque, frontWeights, backWeights),
                Across(Avx2.PermuteVar8x32(lower, lefts), Avx2.PermuteVar8x32(lower, rights), row.Opaque, frontWeights, backWeights),
                rowShare);
        }

        if (highest - lowest < 2 * Lanes - 1 && row.Width >= 2 * Lanes)
        {
            int start = Math.Min(lowest, row.Width - 2 * Lanes);
            Vector256<int> lefts = Avx2.Subtract(Avx.LoadVector256(columns), Vector256.Create(start));
            Vector256<int> rights = Avx2.Add(lefts, Vector256<int>.One);
            return Down(
                Across(Pick(row.Upper + start, lefts), Pick(row.Upper + start, rights), row.Opaque, frontWeights, backWeights),
                Across(Pick(row.Lower + start, lefts), Pick(row.Lower + start, rights), row.Opaque, frontWeights, backWeights),
                rowShare);
        }

        Vector128<int> firstHalf = Vector128.Load(columns);
        Vector128<int> secondHalf = Vector128.Load(columns + 4);
        Vector256<short> low = Down(
            Gathered(row.Upper, firstHalf, pairsA.AsSByte(), row.Opaque),
            Gathered(row.Lower, firstHalf, pairsA.AsSByte(), row.Opaque),
            rowShare);
        Vector256<short> high = Down(
            Gathered(row.Upper, secondHalf, pairsB.AsSByte(), row.Opaque),
            Gathered(row.Lower, secondHalf, pairsB.AsSByte(), row.Opaque),
            rowShare);
        return (Avx2.Permute2x128(low, high, 0x20), Avx2.Permute2x128(low, high, 0x31));
    }

    /// <summary>The pixels at sixteen or fewer places from the start of a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Pick(uint* start, Vector256<int> places)
    {
        Vector256<uint> near = Avx2.PermuteVar8x32(Vector256.Load(start), places.AsUInt32());
        Vector256<uint> far = Avx2.PermuteVar8x32(Vector256.Load(start + Lanes), places.AsUInt32());
        Vector256<int> isFar = Avx2.CompareGreaterThan(places, Vector256.Create(Lanes - 1));
        return Avx2.BlendVariable(near, far, isFar.AsUInt32());
    }

    /// <summary>
    /// Eight lanes' left and right neighbours blended by their weights, each channel in 64ths: lanes 0, 1, 4, 5 and
    /// then 2, 3, 6, 7.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<short> Front, Vector256<short> Back) Across(
        Vector256<uint> lefts, Vector256<uint> rights, Vector256<byte> opaque, Vector256<sbyte> front, Vector256<sbyte> back)
    {
        Vector256<byte> left = Avx2.Or(lefts.AsByte(), opaque);
        Vector256<byte> right = Avx2.Or(rights.AsByte(), opaque);
        return (Avx2.MultiplyAddAdjacent(Avx2.UnpackLow(left, right), front),
            Avx2.MultiplyAddAdjacent(Avx2.UnpackHigh(left, right), back));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<short> Front, Vector256<short> Back) Down(
        (Vector256<short> Front, Vector256<short> Back) upper,
        (Vector256<short> Front, Vector256<short> Back) lower,
        Vector256<short> share) =>
        (Down(upper.Front, lower.Front, share), Down(upper.Back, lower.Back, share));

    /// <summary>
    /// Four lanes' pairs of neighbours in one row, gathered and blended by their weights: each channel in 64ths.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Gathered(uint* row, Vector128<int> lefts, Vector256<sbyte> weights, Vector256<byte> opaque)
    {
        Vector256<byte> pairs = Avx2.Or(Avx2.GatherVector256((long*)row, lefts, 4).AsByte(), opaque);
        return Avx2.MultiplyAddAdjacent(Avx2.Shuffle(pairs, s_Pairing), weights);
    }

    /// <summary>From the upper row towards the lower by the row's share, back in bytes' range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Down(Vector256<short> upper, Vector256<short> lower, Vector256<short> share)
    {
        Vector256<short> blended = Avx2.Add(upper, Avx2.MultiplyHighRoundScale(Avx2.Subtract(lower, upper), share));
        return Avx2.ShiftRightArithmetic(Avx2.Add(blended, Vector256.Create((short)(ColumnWhole / 2))), ColumnShift);
    }

    private readonly struct Row(uint* upper, uint* lower, int width, short share, bool isOpaque)
    {
        public uint* Upper { get; } = upper;
        public uint* Lower { get; } = lower;
        public int Width { get; } = width;
        public short Share { get; } = share;

        /// <summary>Set on the alpha bytes of a source whose alpha is not kept.</summary>
        public Vector256<byte> Opaque { get; } = isOpaque ? Vector256.Create(0xFF00_0000u).AsByte() : default;
    }

    private readonly struct Weights(int* columns, long* pairs)
    {
        public int* Columns { get; } = columns;
        public long* Pairs { get; } = pairs;
    }
}
