namespace Vesk.Engine;

/// <summary>
/// Stamps by what they show. Those that go unused are dropped after a while and, while the stamps hold more than their
/// budget, those used longest ago go first until they fit.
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
            DropIdle(IdleFrames);
            float screenBytes = 4 * Screen.Width * Screen.Height * TextureBudget.ShareAtLeast(leastShare);
            DropOldest((long)(screensOfBudget * screenBytes));
        }
    }

    public void Dispose() => DropIdle(-1);

    private void DropIdle(int frames)
    {
        foreach ((TKey key, Stamp stamp) in m_Stamps)
        {
            if (m_Frame - stamp.LastUsedFrame > frames)
            {
                Drop(key, stamp);
            }
        }
    }

    /// <summary>
    /// Dropping every stamp that a screen left a moment ago would have the next screen that shows them stamp them all
    /// again in one frame; only as many go as the budget needs, and none that is still in use.
    /// </summary>
    private void DropOldest(long budget)
    {
        while (m_Bytes > budget)
        {
            (TKey Key, Stamp Stamp)? oldest = null;
            foreach ((TKey key, Stamp stamp) in m_Stamps)
            {
                if (oldest is not { } found || stamp.LastUsedFrame < found.Stamp.LastUsedFrame)
                {
                    oldest = (key, stamp);
                }
            }

            if (oldest is not { } dropped || m_Frame - dropped.Stamp.LastUsedFrame <= IdleFramesOverBudget)
            {
                return;
            }

            Drop(dropped.Key, dropped.Stamp);
        }
    }

    private void Drop(TKey key, Stamp stamp)
    {
        m_Stamps.Remove(key);
        m_Bytes -= stamp.Bytes;
        MemoryUse.Add(holder, -stamp.Bytes);
        stamp.Dispose();
    }
}
