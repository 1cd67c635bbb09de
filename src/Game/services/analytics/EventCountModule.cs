namespace Vesk.Services;

/// <summary>Counts, for the life of the installation, how often each event was pushed.</summary>
public sealed class EventCountModule(IDataService data)
{
    public const string COUNT_PREFIX = "EventCount.";

    private readonly IDataService m_Data = data;

    public static string GetSaveKey(string name) => COUNT_PREFIX + name;

    public int GetCount(string name) => m_Data.GetInt(GetSaveKey(name), 0);

    public int IncreaseCount(string name)
    {
        int count = GetCount(name) + 1;
        m_Data.SetInt(GetSaveKey(name), count);
        return count;
    }

    public void ResetCount(string name) => m_Data.SetInt(GetSaveKey(name), 0);
}
