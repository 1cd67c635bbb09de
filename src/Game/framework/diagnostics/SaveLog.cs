namespace Vesk.Framework;

/// <summary>Every log message of the run, for the support log file.</summary>
public static class SaveLog
{
    private static readonly List<Logs> listLogs = [];

    /// <summary>The opponent search logs from its own thread: lock the list to read it.</summary>
    public static List<Logs> GetLog() => listLogs;

    public static void AddLog(Logs log)
    {
        lock (listLogs)
        {
            listLogs.Add(log);
        }
    }
}
