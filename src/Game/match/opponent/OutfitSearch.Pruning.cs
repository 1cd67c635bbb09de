namespace Vesk.Match;

// A plain walk spends its whole second below its first few picks, and so misses a high window whenever those are
// poor. The first passes therefore leave out the branches that cannot help. The last one leaves out nothing, so
// that only a walk through every look can end without a fallback.
public sealed partial class OutfitSearch
{
    /// <summary>
    /// For each pass, the set bonus in percent that a branch is trusted to reach; none for the plain walk.
    /// </summary>
    private static readonly float?[] s_Passes = [0, null];
    private static readonly float?[] s_PassesWithSets = [0, 10, 20, 30, 40, 50, 60, 80, null];

    private readonly Dictionary<(int Index, long Barred), int> m_BestGains = [];
    private float? m_HopedBonus;

    private bool IsHopeless(int index, long barred)
    {
        if (m_HopedBonus is not float hoped)
        {
            return false;
        }

        bool hasLook = tempResultItems.Count > 0;
        if (hasLook && m_Look.Count + m_Racks.Length - index - long.PopCount(barred >> index) <= tempResultItems.Count)
        {
            return true;
        }

        int reach = ListDataItem.AddSetBonus(m_Sum + GetBestGain(index, barred), Math.Max(hoped, GetSetBonus(m_Look)));
        return reach < Window.x && (hasLook || reach <= m_BackupScore);
    }

    /// <summary>The most that the racks from this one on can add to the sum.</summary>
    private int GetBestGain(int index, long barred)
    {
        if (index == m_Racks.Length)
        {
            return 0;
        }

        if (!m_BestGains.TryGetValue((index, barred), out int gain))
        {
            (Candidate[] items, long conflicts) = m_Racks[index];
            gain = GetBestGain(index + 1, barred);
            if ((barred & 1L << index) == 0 && items.Length > 0)
            {
                gain = Math.Max(
                    gain, items.Max(static item => item.Score) + GetBestGain(index + 1, barred | conflicts));
            }

            m_BestGains[(index, barred)] = gain;
        }

        return gain;
    }
}
