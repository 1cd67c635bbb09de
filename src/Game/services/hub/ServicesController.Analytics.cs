/*
 * Sends events to the analytics back ends with counts, retention days and ad revenue added. The
 * shorter PushEvent overloads end in the one that takes a position: it lets the back ends send
 * what they held, counts, fills the parameters, sends, and last runs the ad milestones and
 * onPushEvent. A milestone pushes an event of its own, so that method is re-entered.
 */
namespace Vesk.Services;

public sealed partial class ServicesController
{
    /// <summary>
    /// Told the name of every pushed event. Unless someone sets it, it reports every tenth ad's revenue.
    /// </summary>
    public Action<string>? onPushEvent;

    /// <summary>
    /// InitServices fills this. An event pushed while it is empty is still counted but reaches no
    /// back end.
    /// </summary>
    private readonly List<IAnalyticEvent> m_ListAnalytics = [];
    /// <summary>
    /// Stays null in the editor and under IsTestNoAnalytic, where the mock is used instead.
    /// </summary>
    private FirebaseAnalyticModule? m_FirebaseAnalytic;
    private AdjustAnalyticModule m_AdjustAnalytic = null!;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public static int GetIntDeviceVerion(string version)
    {
        string[] parts = version.Split('.');
        // Major times 1000 plus minor: 14.5.1 gives 14005 and 14 gives 14000. A major or minor
        // that is not a number throws.
        return (int.Parse(parts[0]) * 1000) + (parts.Length > 1 ? int.Parse(parts[1]) : 0);
    }

    public static void DoActionIfNotNull(object? obj, Action action)
    {
        if (obj is not null)
        {
            action();
        }
    }

    public void PushEvent(TrackingEvent.AnalyticEvent evt) =>
        PushEvent(evt.Name, null, evt.GetValue(), evt.GetParams());

    public void PushEvent(string eventName, float value = 1, Dictionary<string, object>? param = null) =>
        PushEvent(eventName, null, value, param);

    public void PushEvent(string eventName, string? position, float value, Dictionary<string, object>? param)
    {
        Bound().PushCachedEvents();
        param ??= [];
        // Counted before sending, because the milestones and the tenth-ad report read the raised
        // count. These entries go into the caller's own dictionary and replace equal keys.
        param["count"] = m_EventCount.IncreaseCount(eventName);
        param["Dx"] = m_Retention.GetCountDate();
        param["Dy"] = m_Retention.GetCountDay();
        param["cumulative_revenue"] = m_ServiceData.revTotalAd;
        if (!string.IsNullOrEmpty(position))
        {
            param["position"] = position;
        }

        Func<Dictionary<string, object>>? getCustom = m_ServiceData.dictCustomParams?.GetValueOrDefault(eventName);
        // Custom values are written last and so win over the standard ones, count included.
        foreach ((string key, object custom) in getCustom?.Invoke() ?? [])
        {
            param[key] = custom;
        }

        m_ListAnalytics.ForEach(analytics => analytics.PushEvent(eventName, value, param));
        PushAdCountMilestones(eventName);
        (onPushEvent ??= ReportEveryTenthAd)(eventName);
    }

    public void SetUserProperty(string name, string property) =>
        m_ListAnalytics.ForEach(analytics => analytics.SetUserProperty(name, property));

    public void PushCachedEvents() => m_ListAnalytics.ForEach(analytics => analytics.PushCachedEvents());

    public int GetEventCount(string eventName) => Bound().m_EventCount.GetCount(eventName);

    public void SendATTAnalytic(string eventName) => Outside.Http.PostForm(
        config.analyticFormUrl, new Dictionary<string, string>
        {
            ["data[bundleId]"] = config.bundleId,
            ["data[eventName]"] = eventName,
            ["data[deviceModel]"] = Outside.Handset.Model,
            ["data[deviceVersion]"] = Outside.Handset.OperatingSystem,
            ["data[appVersion]"] = Application.Version,
        });

    private void SetPushCustomEventFirebase()
    {
        if (config.remoteCustomEventFirebase is { } remoteSwitch)
        {
            m_FirebaseAnalytic?.IsDisable = !m_DataRemote.GetBool(remoteSwitch.keyName, true);
        }
    }
}
