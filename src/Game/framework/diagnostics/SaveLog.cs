namespace Vesk.Framework;

/// <summary>Every log message of the run, for the support log file.</summary>
public static class SaveLog
{
    private static List<Logs> listLogs => Instance.Current.Get<List<Logs>>();

    public static List<Logs> GetLog() => listLogs;

    /// <summary>Safe to read while the opponent's search logs from its own thread.</summary>
    public static List<Logs> CopyFrom(int index)
    {
        lock (listLogs)
        {
            return listLogs[index..];
        }
    }

    public static void AddLog(Logs log)
    {
        lock (listLogs)
        {
            listLogs.Add(log);
        }
    }
}
