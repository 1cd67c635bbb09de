namespace Vesk.Match;

// The walk spends its whole second below its first few picks, and so misses a high window whenever those are poor.
// A scout therefore runs ahead along the branches that can reach the window. It only offers fallbacks, which are
// worn only when the walk runs out of time empty-handed.
public sealed partial class OutfitSearch
{
    private const float ScoutShareOfTime = 0.5f;

    /// <summary>In percent: the most set bonus that it hopes for from each rack of set pieces still ahead.</summary>
    private const int HighestHope = 8;

    private readonly Dictionary<(int Index, long Barred), int> m_BestGains = [];

    /// <summary>A bit for each rack that holds pieces of sets.</summary>
    private long m_SetRacks;
    private int m_Hope;
    private bool m_IsScouting;

    private void Scout()
    {
        m_SetRacks =
            m_Racks.Select((rack, i) => rack.Items.Any(item => item.Row.bonusSetValue > 0) ? 1L << i : 0).Sum();
        m_IsScouting = true;
        for (m_Hope = 0; m_Hope <= (HasSetBonus ? HighestHope : 0); m_Hope++)
        {
            Try(0, 0, 0);
        }

        m_IsScouting = false;
    }

    private bool IsWorthScouting(int index, long barred)
    {
        if (IsInWindow(m_BackupScore) || m_RunTime >= TimeLimit * ScoutShareOfTime)
        {
            return false;
        }

        float bonus = GetSetBonus(m_Look) + m_Hope * long.PopCount((m_SetRacks & ~barred) >> index);
        int reach = ListDataItem.AddSetBonus(m_Sum + GetBestGain(index, barred), bonus);
        return reach >= Window.x || reach > m_BackupScore;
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
