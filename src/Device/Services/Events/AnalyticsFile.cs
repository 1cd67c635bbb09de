/*
 * Writes app events and user properties as lines of a journal, and answers the dependency check
 * from the settings after a delay.
 */
namespace Vesk.Device;

/// <summary>App analytics that go no further than a file in the data folder.</summary>
public sealed class AnalyticsFile(DeviceSettings.EventSettings settings, Timers timers) : IAppAnalytics
{
    public const string FileName = "events-analytics.jsonl";

    private readonly EventJournal m_Journal = new(FileName, settings.maxFileBytes);

    /// <summary>
    /// Null tells the caller that analytics can be used; otherwise it gets the reason.
    /// </summary>
    public void CheckDependencies(Action<string?> onDone) =>
        timers.After(settings.readySeconds, () => onDone(settings.isAnalyticsAvailable ? null : "Unavailable"));

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps the earliest: a=1, a=2 is
    /// written as a=1.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => m_Journal.Append(
        "event", ("name", name), ("parameters", parameters.DistinctBy(parameter => parameter.Key).ToDictionary()));

    public void SetUserProperty(string name, string property) =>
        m_Journal.Append("property", ("name", name), ("value", property));
}
