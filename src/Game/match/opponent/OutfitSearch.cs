namespace Vesk.Match;

/// <summary>
/// One search through the racks, a rack being the rows of one item type in the order they are tried: first single
/// items, then depth first. Of the looks in the window, the first with the most items wins.
/// </summary>
/// <remarks>
/// The walk tries every candidate that its rules reach, in their order, and reads the clock after each, so it is made
/// quick only by what each candidate costs: nothing is allocated or looked up on the way, the look is a stack, and set
/// tags are numbers whose wearers are counted as pieces go on and off. It ends early only once the look in hand has as
/// many items as any look could have, when nothing later can take its place.
/// </remarks>
public sealed partial class OutfitSearch
{
    private readonly Rack[] m_Racks;
    private readonly int m_MostItems;
    private float m_RunTime;
    private volatile bool m_IsStopped;
    private volatile bool m_IsCancelled;

    /// <remarks>
    /// It is made on the main thread in the middle of a match, so its loops are plain: queries over these types would
    /// first have to be compiled, there and then.
    /// </remarks>
    public OutfitSearch(
        ListDataItem catalogue, List<(string Type, List<DataItem> Rows)> racks, Func<DataItem, int> scoreOf)
    {
        var tags = new Tags();
        m_Racks = new Rack[racks.Count];
        for (int r = 0; r < racks.Count; r++)
        {
            (string type, List<DataItem> rows) = racks[r];
            var items = new Candidate[rows.Count];
            var scored = new List<Candidate>(rows.Count);
            for (int i = 0; i < rows.Count; i++)
            {
                items[i] = new Candidate(rows[i], scoreOf(rows[i]), tags);
                if (items[i].Score != 0)
                {
                    scored.Add(items[i]);
                }
            }

            long conflicts = 0;
            for (int other = 0; other < racks.Count; other++)
            {
                conflicts |= catalogue.IsConflictType(type, racks[other].Type) ? 1L << other : 0;
            }

            m_Racks[r] = new Rack(items, scored.ToArray(), conflicts);
        }

        m_Look = new Look(racks.Count, tags);
        m_Backup = new Look(racks.Count, tags);
        m_Best = new Look(racks.Count, tags);
        m_MostItems = Math.Max(1, CountMostItems(0, 0));
    }

    public required (int x, int y) Window { get; init; }
    public bool PrefersSets { get; init; }
    public bool MustWin { get; init; }
    public bool HasSetBonus { get; init; }
    public required float TimeLimit { get; init; }
    public required Func<double> Stopwatch { get; init; }
    public bool IsStopped => m_IsStopped;
    public bool IsCancelled => m_IsCancelled;

    public void Cancel() => (m_IsCancelled, m_IsStopped) = (true, true);

    public void Run()
    {
        foreach (Rack rack in m_Racks)
        {
            TryOneItem(rack);
        }

        Try(0, 0, 0);
        m_IsStopped = true;
    }

    private void TryOneItem(Rack rack)
    {
        Candidate[] items = rack.Items;
        for (int i = 0; i < items.Length && !m_IsStopped; i++)
        {
            KeepIfBest(PutOn(items[i]));
            StopIfOutOfTime();
            TakeOff(items[i]);
        }
    }

    /// <param name="barred">A bit for each rack that conflicts with the look.</param>
    private void Try(int score, int index, long barred)
    {
        // A rack that conflicts with the look is passed over, and so is each rack after a search that prefers sets.
        for (; index < m_Racks.Length && !m_IsStopped; index++)
        {
            if ((barred & 1L << index) != 0)
            {
                continue;
            }

            (_, Candidate[] scored, long conflicts) = m_Racks[index];
            if (!PrefersSets)
            {
                TryRack(scored, score, index, barred | conflicts);
                return;
            }

            TryRack(scored, score, index, barred | conflicts, makesSet: true);
            TryRack(scored, score, index, barred | conflicts, makesSet: false);
        }
    }

    /// <param name="scored">The rack's items that score at all; the others are never worn with more.</param>
    private void TryRack(Candidate[] scored, int score, int index, long barred)
    {
        for (int i = 0; i < scored.Length && !m_IsStopped; i++)
        {
            CheckItem(scored[i], score, index, barred);
        }
    }

    private void TryRack(Candidate[] scored, int score, int index, long barred, bool makesSet)
    {
        for (int i = 0; i < scored.Length && !m_IsStopped; i++)
        {
            if (m_Look.MakesSet(scored[i]) == makesSet)
            {
                CheckItem(scored[i], score, index, barred);
            }
        }
    }

    private void CheckItem(Candidate item, int scoreBefore, int index, long barred)
    {
        int score = PutOn(item);

        // Once a look in the window is in hand, the fallback is never worn.
        if (m_Best.Count == 0 && IsCanBackup(score))
        {
            m_Backup.CopyFrom(m_Look, score);
        }

        KeepIfBest(score);
        StopIfOutOfTime();
        if (scoreBefore < Window.x)
        {
            Try(score, index + 1, barred);
        }

        TakeOff(item);
    }

    /// <summary>
    /// The fallback is the lowest score that reaches the window if it must win, else the highest not above it.
    /// </summary>
    private bool IsCanBackup(int score)
    {
        int backup = m_Backup.Score;
        if (!MustWin)
        {
            return backup < score && score <= Window.y;
        }

        return backup < Window.x ? backup < score : Window.x <= score && score < backup;
    }

    private void KeepIfBest(int score)
    {
        if (IsInWindow(score) && m_Look.Count > m_Best.Count)
        {
            m_Best.CopyFrom(m_Look, score);
            m_IsStopped |= m_Best.Count == m_MostItems;
        }
    }

    private bool IsInWindow(int score) => Window.x <= score && score <= Window.y;

    private void StopIfOutOfTime()
    {
        if (ReadClock() >= TimeLimit)
        {
            m_IsStopped = true;
        }
    }

    private float ReadClock() => m_RunTime = (float)Math.Round(Stopwatch(), 6);

    /// <summary>The most items that a look could hold from this rack on: one of each, none that conflict.</summary>
    private int CountMostItems(int index, long barred)
    {
        for (; index < m_Racks.Length; index++)
        {
            (_, Candidate[] scored, long conflicts) = m_Racks[index];
            if ((barred & 1L << index) == 0 && scored.Length > 0)
            {
                // A rack that conflicts with no other is always worth taking; only the others are weighed both ways.
                int taken = 1 + CountMostItems(index + 1, barred | conflicts);
                return (conflicts & ~(1L << index)) == 0
                    ? taken
                    : Math.Max(taken, CountMostItems(index + 1, barred));
            }
        }

        return 0;
    }

    /// <param name="Scored">The items that score at all, in the same order.</param>
    /// <param name="Conflicts">A bit for each rack that cannot be worn with it.</param>
    private readonly record struct Rack(Candidate[] Items, Candidate[] Scored, long Conflicts);
}
