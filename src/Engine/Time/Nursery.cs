namespace Vesk.Engine;

/// <summary>
/// Collects the youngest objects between frames, once the main thread has allocated a few megabytes since the last
/// collection. The runtime would wait for tens of megabytes, and the collection that then fell inside a frame had to
/// move all that a screen had built since, for twenty milliseconds; a few collections of a few megabytes each cost a few
/// each. The host tends it on the main thread once a frame is shown, in the time left before the next.
/// </summary>
public sealed class Nursery
{
    public const long BytesBetweenCollections = 2 << 20;

    private long m_BytesAtLastCollection;
    private int m_LastCollection = -1;

    public static Nursery Shared { get; } = new();

    /// <summary>Between frames, on the main thread: collects if it has allocated enough since the last collection.</summary>
    public void Tend()
    {
        if (IsDue(GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0)))
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    /// <summary>
    /// Whether a collection is due, given the bytes allocated so far and the collections made so far, whoever made
    /// them. A collection that it is told of, or that it finds due, starts the count afresh.
    /// </summary>
    internal bool IsDue(long allocated, int collections)
    {
        if (collections != m_LastCollection)
        {
            (m_LastCollection, m_BytesAtLastCollection) = (collections, allocated);
            return false;
        }

        bool isDue = allocated - m_BytesAtLastCollection >= BytesBetweenCollections;
        if (isDue)
        {
            (m_LastCollection, m_BytesAtLastCollection) = (collections + 1, allocated);
        }

        return isDue;
    }
}
