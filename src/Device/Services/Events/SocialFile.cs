/*
 * Turns each logging call into a journal line of its own kind, and takes its initialisation result
 * and app id from the settings. Logging does not wait for Initialize: a call made earlier is
 * written at once.
 */
namespace Vesk.Device;

/// <summary>A social network's event log that goes no further than a file in the data folder.</summary>
public sealed class SocialFile(DeviceSettings.EventSettings settings, Timers timers) : ISocialEvents
{
    public const string FileName = "events-social.jsonl";

    private readonly EventJournal m_Journal = new(FileName, settings.maxFileBytes);

    public bool IsInitialized { get; private set; }

    public string Version => Application.Version;

    public string AppId => settings.socialAppId;

    public void Initialize(Action onDone) => timers.After(settings.readySeconds, () =>
    {
        // onDone runs even when the network is set as unavailable, so the caller has to read
        // IsInitialized, which is set first, to learn the outcome.
        IsInitialized = settings.isSocialAvailable;
        onDone();
    });

    public void ActivateApp() => m_Journal.Append("activate");

    public void SetAdvertiserTracking(bool isEnabled) => m_Journal.Append("advertiserTracking", ("value", isEnabled));

    public void SetAdvertiserIdCollection(bool isEnabled) =>
        m_Journal.Append("advertiserIdCollection", ("value", isEnabled));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        m_Journal.Append("event", ("name", name), ("value", valueToSum), ("parameters", parameters));

    /// <summary>
    /// Purchases get their own kind, with the amount under "value" as in LogAppEvent, so a reader
    /// of the file can tell them from ordinary events.
    /// </summary>
    public void LogPurchase(float amount, string currency) =>
        m_Journal.Append("purchase", ("value", amount), ("currency", currency));
}
