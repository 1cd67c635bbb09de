namespace Vesk.Match;

/// <summary>
/// One search through the racks, a rack being the rows of one item type in the order they are tried: first single
/// items, then depth first. Of the looks in the window, the first with the most items wins.
/// </summary>
public sealed partial class OutfitSearch
{
    private readonly Rack[] m_Racks;
    private readonly List<DataItem> m_Look = [];
    private readonly List<DataItem> backupItems = [];
    private readonly List<DataItem> tempResultItems = [];
    private int m_Sum;
    private int m_BackupScore;
    private int m_ResultScore;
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
        m_Racks = new Rack[racks.Count];
        for (int r = 0; r < racks.Count; r++)
        {
            (string type, List<DataItem> rows) = racks[r];
            var items = new Candidate[rows.Count];
            for (int i = 0; i < rows.Count; i++)
            {
                items[i] = new Candidate(rows[i], scoreOf(rows[i]));
            }

            long conflicts = 0;
            for (int other = 0; other < racks.Count; other++)
            {
                conflicts |= catalogue.IsConflictType(type, racks[other].Type) ? 1L << other : 0;
            }

            m_Racks[r] = new Rack(items, conflicts);
        }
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
        Array.ForEach(m_Racks, TryOneItem);
        Scout();
        Try(0, 0, 0);
        m_IsStopped = true;
    }

    private void TryOneItem(Rack rack)
    {
        for (int i = 0; i < rack.Items.Length && !m_IsStopped; i++)
        {
            KeepIfBest(PutOn(rack.Items[i]));
            StopIfOutOfTime();
            TakeOff(rack.Items[i]);
        }
    }

    /// <param name="barred">A bit for each rack that conflicts with the look.</param>
    private void Try(int score, int index, long barred)
    {
        if (m_IsStopped || index == m_Racks.Length || (m_IsScouting && !IsWorthScouting(index, barred)))
        {
            return;
        }

        if ((barred & 1L << index) == 0)
        {
            if (!PrefersSets)
            {
                TryRack(score, index, barred, makesSet: null);
                return;
            }

            TryRack(score, index, barred, makesSet: true);
            TryRack(score, index, barred, makesSet: false);
        }

        Try(score, index + 1, barred);
    }

    private void TryRack(int score, int index, long barred, bool? makesSet)
    {
        (Candidate[] items, long conflicts) = m_Racks[index];
        for (int i = 0; i < items.Length && !m_IsStopped; i++)
        {
            if (items[i].Score != 0 && (makesSet is null || MakesSet(items[i].Row) == makesSet))
            {
                CheckItem(items[i], score, index, barred | conflicts);
            }
        }
    }

    private void CheckItem(Candidate item, int scoreBefore, int index, long barred)
    {
        int score = PutOn(item);
        if (IsCanBackup(score))
        {
            m_BackupScore = score;
            CopyLookTo(backupItems);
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
        if (!MustWin)
        {
            return m_BackupScore < score && score <= Window.y;
        }

        return m_BackupScore < Window.x ? m_BackupScore < score : Window.x <= score && score < m_BackupScore;
    }

    private void KeepIfBest(int score)
    {
        if (!m_IsScouting && IsInWindow(score) && m_Look.Count > tempResultItems.Count)
        {
            m_ResultScore = score;
            CopyLookTo(tempResultItems);
        }
    }

    private bool IsInWindow(int score) => Window.x <= score && score <= Window.y;

    private void StopIfOutOfTime()
    {
        m_RunTime = (float)Math.Round(Stopwatch(), 6);
        if (m_RunTime >= TimeLimit)
        {
            m_IsStopped = true;
        }
    }

    private readonly record struct Candidate(DataItem Row, int Score);

    /// <summary>Its conflicts are a bit for each rack that cannot be worn with it.</summary>
    private readonly record struct Rack(Candidate[] Items, long Conflicts);
}
