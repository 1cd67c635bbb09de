namespace Vesk.Data;

public sealed partial class ListDataItem
{
    private readonly Dictionary<string, int> m_DictMinScore =
        new() { ["casual"] = 25, ["beach"] = 25, ["glam"] = 20, ["party"] = 20 };

    private readonly Dictionary<string, int> m_DictMinScoreRankUp =
        new() { ["casual"] = 15, ["beach"] = 15, ["glam"] = 15, ["party"] = 15 };

    public int GetMinScore(string scoringStat) => m_DictMinScore[scoringStat];

    public int GetMinScoreRankUp(string scoringStat) => m_DictMinScoreRankUp[scoringStat];

    public int GetScore(List<string> listItemScoring, string scoringStat, string scoringTime)
    {
        List<DataItem> rows = listItemScoring.ConvertAll(item => DictData.GetValueOrDefault(item, DataItem.Empty));
        return AddSetBonus(rows.Sum(row => row.GetScore(scoringStat, scoringTime)), GetSetBonus(rows));
    }

    /// <summary>The sum of a look's items plus its set bonus, in single precision with halves to even.</summary>
    public static int AddSetBonus(int sum, float percent) => sum + (int)MathF.Round(percent / 100f * sum);

    /// <summary>The percent that a look gains from items which share a set tag with another of its items.</summary>
    public float GetSetBonus(List<DataItem> rows) => Pool.Get<Game>().isScoreBonusSet ? SumSetBonus(rows) : 0;

    /// <summary>The same whatever the variant, for a thread that must not read the shared records.</summary>
    public static float SumSetBonus(List<DataItem> rows)
    {
        float byFirstTag = 0;
        float bySecondTag = 0;
        foreach (DataItem row in rows)
        {
            byFirstTag += IsShared(row.setTag, rows) ? row.bonusSetValue : 0;
            bySecondTag += IsShared(row.setTag2, rows) ? row.bonusSetValue : 0;
        }

        return byFirstTag + bySecondTag;
    }

    private static bool IsShared(string? tag, List<DataItem> rows)
    {
        int carriers = 0;
        foreach (DataItem row in rows)
        {
            carriers += row.IsHaveSetTag(tag) ? 1 : 0;
        }

        return carriers > 1;
    }
}
