namespace Vesk.Engine;

/// <summary>
/// Stamps by what they show. Those that go unused are dropped: soon when memory is tight, otherwise after a while.
/// </summary>
internal sealed class StampCache<TKey>(int screensOfBudget, float leastShare, MemoryUse.Holder holder) : IDisposable
    where TKey : notnull
{
    private const int IdleFrames = 1800;
    private const int IdleFramesOverBudget = 10;
    private const int FramesBetweenSweeps = 20;

    private readonly Dictionary<TKey, Stamp> m_Stamps = [];
    private long m_Bytes;
    private int m_Frame;

    public Stamp? Find(in TKey key)
    {
        Stamp? stamp = m_Stamps.GetValueOrDefault(key);
        stamp?.LastUsedFrame = m_Frame;
        return stamp;
    }

    public Stamp Add(in TKey key, Stamp stamp)
    {
        m_Stamps.Add(key, stamp);
        m_Bytes += stamp.Bytes;
        MemoryUse.Add(holder, stamp.Bytes);
        stamp.LastUsedFrame = m_Frame;
        return stamp;
    }

    public void BeginFrame()
    {
        if (++m_Frame % FramesBetweenSweeps == 0)
        {
            float screenBytes = 4 * Screen.Width * Screen.Height * TextureBudget.ShareAtLeast(leastShare);
            DropIdle(m_Bytes > screensOfBudget * screenBytes ? IdleFramesOverBudget : IdleFrames);
        }
    }

    public void Dispose() => DropIdle(-1);

    private void DropIdle(int frames)
    {
        foreach ((TKey key, Stamp stamp) in m_Stamps)
        {
            if (m_Frame - stamp.LastUsedFrame > frames)
            {
                m_Stamps.Remove(key);
                m_Bytes -= stamp.Bytes;
                MemoryUse.Add(holder, -stamp.Bytes);
                stamp.Dispose();
            }
        }
    }
}
