namespace Vesk.Match;

public sealed partial class OutfitSearch
{
    private readonly Look m_Look;

    /// <summary>The fallback look.</summary>
    private readonly Look m_Backup;

    /// <summary>The best look in the window so far.</summary>
    private readonly Look m_Best;

    /// <summary>
    /// Logs the outcome of the finished search and returns the names of the look to wear, if there is one.
    /// </summary>
    public List<string> LogResult()
    {
        Log.Info("Begin LogResult");

        // The time is that of the outcome: a walk that ran out of candidates just as time ran out wears the fallback.
        ReadClock();
        List<string> names = [];
        if (IsInWindow(m_Best.Score))
        {
            names = LogLook(m_Best);
            Log.Info($"runTime: {m_RunTime} (s)");
        }
        else if (m_RunTime >= TimeLimit)
        {
            Log.Info("Need more run time, use backup items");
            names = LogLook(m_Backup);
        }
        else
        {
            Log.Info("No result");
        }

        Log.Info("End LogResult");
        return names;
    }

    private List<string> LogLook(Look look)
    {
        List<DataItem> rows = look.ToRows();
        List<string> names = rows.ConvertAll(row => row.name);
        Log.Info("items: " + string.Join(",", names));
        Log.Info($"setBonus: {(HasSetBonus ? ListDataItem.SumSetBonus(rows) : 0)} (%)");
        Log.Info("score: " + look.Score);
        return names;
    }

    /// <summary>Returns the look's new score.</summary>
    private int PutOn(Candidate item)
    {
        m_Look.Add(item);
        return ListDataItem.AddSetBonus(m_Look.Sum, HasSetBonus ? m_Look.GetSetBonus() : 0);
    }

    private void TakeOff(Candidate item) => m_Look.RemoveLast(item);

    /// <summary>A catalogue row as the search weighs it, its set tags turned into numbers.</summary>
    private sealed class Candidate(DataItem row, int score, Tags tags)
    {
        public readonly DataItem Row = row;
        public readonly int Score = score;
        public readonly float Bonus = row.bonusSetValue;

        /// <summary>The set that it makes with a worn item of the same first tag; -1 for a blank tag.</summary>
        public readonly int SetTag = string.IsNullOrWhiteSpace(row.setTag) ? -1 : tags.SetTag(row.setTag);

        /// <summary>Its two tags as the set bonus counts them, -1 for an empty one.</summary>
        public readonly int FirstTag = tags.BonusTag(row.setTag), SecondTag = tags.BonusTag(row.setTag2);
    }

    /// <summary>Numbers each tag once for the search.</summary>
    private sealed class Tags
    {
        private readonly Dictionary<string, int> m_SetTags = [];
        private readonly Dictionary<string, int> m_BonusTags = [];

        public int SetTagCount => m_SetTags.Count;
        public int BonusTagCount => m_BonusTags.Count;

        public int SetTag(string tag) => Number(m_SetTags, tag);

        public int BonusTag(string? tag) => string.IsNullOrEmpty(tag) ? -1 : Number(m_BonusTags, tag);

        private static int Number(Dictionary<string, int> numbers, string tag)
        {
            if (!numbers.TryGetValue(tag, out int number))
            {
                numbers[tag] = number = numbers.Count;
            }

            return number;
        }
    }

    /// <summary>
    /// Items in the order put on, their scores' sum, and how many of them wear each tag; a copy keeps only the first
    /// two and its score.
    /// </summary>
    private sealed class Look(int capacity, Tags tags)
    {
        private readonly Candidate[] m_Items = new Candidate[Math.Max(1, capacity)];
        private readonly int[] m_SetTagWearers = new int[tags.SetTagCount];
        private readonly int[] m_BonusTagWearers = new int[tags.BonusTagCount];

        /// <summary>How many bonus tags more than one item wears.</summary>
        private int m_SharedTags;

        public int Count { get; private set; }
        public int Sum { get; private set; }

        /// <summary>The score when copied, 0 while empty.</summary>
        public int Score { get; private set; }

        public void Add(Candidate item)
        {
            m_Items[Count++] = item;
            Sum += item.Score;
            if (item.SetTag >= 0)
            {
                m_SetTagWearers[item.SetTag]++;
            }

            Wear(item.FirstTag, 1);
            if (item.SecondTag != item.FirstTag)
            {
                Wear(item.SecondTag, 1);
            }
        }

        /// <summary>Takes off the item put on last.</summary>
        public void RemoveLast(Candidate item)
        {
            Count--;
            Sum -= item.Score;
            if (item.SetTag >= 0)
            {
                m_SetTagWearers[item.SetTag]--;
            }

            Wear(item.FirstTag, -1);
            if (item.SecondTag != item.FirstTag)
            {
                Wear(item.SecondTag, -1);
            }
        }

        public bool MakesSet(Candidate item) => item.SetTag >= 0 && m_SetTagWearers[item.SetTag] > 0;

        /// <summary>
        /// The percent that items sharing a tag add, summed in the same order as for the player's look, so that it
        /// is the same to the last bit.
        /// </summary>
        public float GetSetBonus()
        {
            if (m_SharedTags == 0)
            {
                return 0;
            }

            float byFirstTag = 0;
            float bySecondTag = 0;
            for (int i = 0; i < Count; i++)
            {
                Candidate item = m_Items[i];
                byFirstTag += item.FirstTag >= 0 && m_BonusTagWearers[item.FirstTag] > 1 ? item.Bonus : 0;
                bySecondTag += item.SecondTag >= 0 && m_BonusTagWearers[item.SecondTag] > 1 ? item.Bonus : 0;
            }

            return byFirstTag + bySecondTag;
        }

        public void CopyFrom(Look look, int score)
        {
            Array.Copy(look.m_Items, m_Items, look.Count);
            (Count, Sum, Score) = (look.Count, look.Sum, score);
        }

        public List<DataItem> ToRows()
        {
            var rows = new List<DataItem>(Count);
            for (int i = 0; i < Count; i++)
            {
                rows.Add(m_Items[i].Row);
            }

            return rows;
        }

        private void Wear(int tag, int change)
        {
            if (tag < 0)
            {
                return;
            }

            int wearers = m_BonusTagWearers[tag] += change;
            m_SharedTags += (change, wearers) switch
            {
                (1, 2) => 1,
                (-1, 1) => -1,
                _ => 0,
            };
        }
    }
}
