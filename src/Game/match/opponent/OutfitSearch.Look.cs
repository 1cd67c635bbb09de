namespace Vesk.Match;

public sealed partial class OutfitSearch
{
    /// <summary>
    /// Logs the outcome of the finished search and returns the names of the look to wear, if there is one.
    /// </summary>
    public List<string> LogResult()
    {
        Log.Info("Begin LogResult");
        List<string> names = [];
        if (IsInWindow(m_ResultScore))
        {
            names = LogLook(tempResultItems, m_ResultScore);
            Log.Info($"runTime: {m_RunTime} (s)");
        }
        else if (m_RunTime >= TimeLimit)
        {
            Log.Info("Need more run time, use backup items");
            names = LogLook(backupItems, m_BackupScore);
        }
        else
        {
            Log.Info("No result");
        }

        Log.Info("End LogResult");
        return names;
    }

    private List<string> LogLook(List<DataItem> look, int score)
    {
        List<string> names = look.ConvertAll(row => row.name);
        Log.Info("items: " + string.Join(",", names));
        Log.Info($"setBonus: {GetSetBonus(look)} (%)");
        Log.Info("score: " + score);
        return names;
    }

    /// <summary>Returns the look's new score.</summary>
    private int PutOn(Candidate item)
    {
        m_Look.Add(item.Row);
        m_Sum += item.Score;
        return ListDataItem.AddSetBonus(m_Sum, GetSetBonus(m_Look));
    }

    private void TakeOff(Candidate item)
    {
        m_Look.RemoveAt(m_Look.Count - 1);
        m_Sum -= item.Score;
    }

    private float GetSetBonus(List<DataItem> look) => HasSetBonus ? ListDataItem.SumSetBonus(look) : 0;

    private bool MakesSet(DataItem row)
    {
        if (string.IsNullOrWhiteSpace(row.setTag))
        {
            return false;
        }

        foreach (DataItem worn in m_Look)
        {
            if (worn.setTag == row.setTag)
            {
                return true;
            }
        }

        return false;
    }

    private void CopyLookTo(List<DataItem> copy)
    {
        copy.Clear();
        copy.AddRange(m_Look);
    }
}
