/*
 * Lets the game start the social network's event log, which reports back through a callback, set
 * two advertiser switches, and log app events and purchases.
 */
namespace Vesk.Platform;

/// <summary>The social network's app-event log.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    string Version { get; }

    string AppId { get; }

    void Initialize(Action onDone);

    void ActivateApp();

    void SetAdvertiserTracking(bool isEnabled);

    void SetAdvertiserIdCollection(bool isEnabled);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(float amount, string currency);
}
