namespace Vesk.Services;

/// <summary>Sends the events that have a token to the attribution service, some with their value as revenue.</summary>
public sealed class AdjustAnalyticModule : IAnalyticEvent
{
    public const string ADJUST_SANDBOX = "ADJUST_SAND_BOX";

    public Dictionary<string, string>? DictEvent;

    private List<string> m_ListEventRev = [];

    public AdjustAnalyticModule(string androidID, string iosID)
    {
        string token = Application.IsAndroid ? androidID : iosID;
        Log.Warning("Adjust AppID: " + (string.IsNullOrWhiteSpace(token) ? "null" : token));
        Outside.Attribution.Start(new(
            token, IsSandbox: Preferences.GetInt(ADJUST_SANDBOX, 0) == 1, IsLogging: false, SendsInBackground: false,
            BuffersEvents: false, OpensDeferredLinks: false));
        Log.Warning("Adjust Version:" + Outside.Attribution.Version);
    }

    public bool IsDisable { get; set; }

    public void SetListEventRev(List<string> list) => m_ListEventRev = list;

    /// <summary>Does nothing: shown ads reach this back end as ordinary events.</summary>
    public void PushEventFullAd()
    {
    }

    /// <inheritdoc cref="PushEventFullAd"/>
    public void PushEventRewardAd()
    {
    }

    public void PushEvent(string eventName, float value, Dictionary<string, object> param)
    {
        if (IsDisable || DictEvent?.GetValueOrDefault(eventName) is not { } token)
        {
            return;
        }

        if (m_ListEventRev.Contains(eventName))
        {
            Outside.Attribution.TrackRevenue(token, value, "USD");
            Log.Info($"Push Adjust Event:{eventName}__{token}__Rev:{value}");
        }
        else
        {
            Outside.Attribution.Track(token);
            Log.Info($"Push Adjust Event:{eventName}__{token}");
        }
    }
}
