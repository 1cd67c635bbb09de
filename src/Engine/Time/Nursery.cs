namespace Vesk.Engine;

/// <summary>
/// Collects the youngest objects between frames, once a few megabytes have been allocated since the last collection.
/// The runtime would wait for tens of megabytes, and the collection that then fell inside a frame had to move all that
/// a screen had built since, for twenty milliseconds; a few collections of a few megabytes each cost a few each.
/// </summary>
internal sealed class Nursery
{
    public const long BytesBetweenCollections = 2 << 20;

    private long m_BytesAtLastCollection;
    private int m_LastCollection = -1;

    public static Nursery Shared { get; } = new();

    /// <summary>Between frames: collects if enough has been allocated since the last collection.</summary>
    public void Tend()
    {
        if (IsDue(GC.GetTotalAllocatedBytes(precise: false), GC.CollectionCount(0)))
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    /// <summary>
    /// Whether a collection is due, given the bytes allocated so far and the collections made so far, whoever made
    /// them. A collection that it is told of, or that it finds due, starts the count afresh.
    /// </summary>
    public bool IsDue(long allocated, int collections)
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
