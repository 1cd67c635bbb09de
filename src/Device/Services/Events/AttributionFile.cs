/*
 * Journals attribution events behind a promise: Start resolves m_Ready after a delay, and both
 * tracking methods hang their writes on it. A held event is therefore stamped with the time it is
 * written, not the time it was tracked.
 */
namespace Vesk.Device;

/// <summary>
/// Attribution that goes no further than a file in the data folder. It holds events until it is ready.
/// </summary>
public sealed class AttributionFile(DeviceSettings.EventSettings settings, Timers timers) : IAttribution
{
    public const string FileName = "events-attribution.jsonl";

    private readonly EventJournal m_Journal = new(FileName, settings.maxFileBytes);
    private readonly Promise<bool> m_Ready = new();

    public string Version => Application.Version;

    public void Start(AttributionOptions options) => timers.After(settings.readySeconds, () =>
    {
        // Written before the promise is resolved, so the start line precedes the events held for
        // it.
        m_Journal.Append(
            "start", ("appToken", options.AppToken), ("environment", options.IsSandbox ? "sandbox" : "production"));
        // Each Start writes its line, but only the first may resolve the promise.
        if (m_Ready.KeepWaiting)
        {
            m_Ready.Resolve(true);
        }
    });

    public void Track(string eventToken) => m_Ready.Finally(() => m_Journal.Append("event", ("token", eventToken)));

    public void TrackRevenue(string eventToken, float amount, string currency) => m_Ready.Finally(
        () => m_Journal.Append("event", ("token", eventToken), ("revenue", amount), ("currency", currency)));
}
