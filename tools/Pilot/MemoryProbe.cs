using Microsoft.Win32.SafeHandles;

namespace Vesk.Pilot;

/// <summary>
/// Follows the process's resident memory frame by frame and, whenever it reaches a new height, notes what the engine,
/// the managed heap and the rest held at that moment. Reading the figures allocates nothing until a new height.
/// </summary>
public sealed class MemoryProbe : IDisposable
{
    private const string Statm = "/proc/self/statm";

    private readonly SafeFileHandle? m_Statm = File.Exists(Statm) ? File.OpenHandle(Statm) : null;
    private readonly byte[] m_Text = new byte[256];
    private readonly long m_PageBytes = Environment.SystemPageSize;
    private long m_PeakResident;

    /// <summary>At the highest resident memory so far, in megabytes.</summary>
    public object? Peak { get; private set; }

    /// <summary>Called once a frame, outside its timing.</summary>
    public void Sample(Func<string> screens)
    {
        if (m_Statm is null || !TryRead(out long resident, out long shared) || resident <= m_PeakResident)
        {
            return;
        }

        m_PeakResident = resident;
        long anonymous = resident - shared;
        long heap = GC.GetGCMemoryInfo().TotalCommittedBytes;
        long[] held = [.. Enum.GetValues<MemoryUse.Holder>().Select(MemoryUse.BytesOf)];
        Peak = new
        {
            residentMb = Mb(resident),
            fromFilesMb = Mb(shared),
            ownMb = Mb(anonymous),
            heapMb = Mb(heap),
            decodedMb = Mb(held[(int)MemoryUse.Holder.DecodedPictures]),
            pictureStampsMb = Mb(held[(int)MemoryUse.Holder.PictureStamps]),
            textStampsMb = Mb(held[(int)MemoryUse.Holder.TextStamps]),
            layersMb = Mb(held[(int)MemoryUse.Holder.Layers]),
            scratchMb = Mb(held[(int)MemoryUse.Holder.Scratch]),
            restMb = Mb(anonymous - heap - held.Sum()),
            screens = screens(),
        };
    }

    public void Dispose() => m_Statm?.Dispose();

    private static double Mb(long bytes) => Math.Round(bytes / 1048576.0, 1);

    /// <summary>The resident bytes, and those of them that are mapped from files or shared.</summary>
    private bool TryRead(out long resident, out long shared)
    {
        (resident, shared) = (0, 0);
        int length = RandomAccess.Read(m_Statm!, m_Text, 0);

        // Pages: the whole size, then the resident, then the shared.
        int field = 0;
        long value = 0;
        for (int i = 0; i < length && field < 3; i++)
        {
            byte c = m_Text[i];
            if (c is >= (byte)'0' and <= (byte)'9')
            {
                value = value * 10 + c - '0';
                continue;
            }

            if (field == 1)
            {
                resident = value * m_PageBytes;
            }
            else if (field == 2)
            {
                shared = value * m_PageBytes;
            }

            (field, value) = (field + 1, 0);
        }

        return field == 3;
    }
}
