namespace Vesk.Services;

/// <summary>Sends events to the social network, keeping them until it is initialised.</summary>
public sealed class FBAnalyticEvent : IAnalyticEvent
{
    private readonly List<AnalyticEventData> m_ListCachedEvents = [];

    public bool IsDisable { get; set; }

    public void PushEvent(string eventName, float value, Dictionary<string, object> param)
    {
        if (IsDisable)
        {
            return;
        }

        if (!Outside.Social.IsInitialized)
        {
            Log.Info("Push Facebook Event Failed: " + eventName);
            m_ListCachedEvents.Add(new(eventName, value, param));
            return;
        }

        Log.Info($"Push Facebook Event: {eventName}, {value}");
        Outside.Social.LogAppEvent(eventName, value, param);
    }

    public void PushCachedEvents()
    {
        if (IsDisable || !Outside.Social.IsInitialized || m_ListCachedEvents.Count == 0)
        {
            return;
        }

        Log.Info("Push Facebook CachedEvents: " + m_ListCachedEvents.Count);
        m_ListCachedEvents.ForEach(cached => PushEvent(cached.eventName, cached.value, cached.param));
        m_ListCachedEvents.Clear();
    }
}
