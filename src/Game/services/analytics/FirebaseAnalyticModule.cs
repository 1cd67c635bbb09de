/*
 * Sends named events and user properties to the app analytics, or holds them while its set-up is
 * not ready. PushEvent queues early events, and SetUserProperty keeps early properties by name.
 * PushCachedEvents puts both through the same two methods again, events first, so held entries go
 * out only when it is called after set-up. While IsDisable is true, calls return at once and held
 * entries stay held.
 */
namespace Vesk.Services;

/// <summary>Sends events and user properties to the app analytics, keeping them until its set-up is ready.</summary>
public sealed class FirebaseAnalyticModule(ISetUpSdkService setUp, List<string> listIgnoredEvent) : IAnalyticEvent
{
    private readonly ISetUpSdkService m_FirebaseSDK = setUp;
    private readonly List<string> m_ListIgnoredEvent = listIgnoredEvent;
    private List<AnalyticEventData> m_ListCachedEvents = [];
    private Dictionary<string, string> m_CacheSetProperty = [];

    public bool IsDisable { get; set; }

    public void PushEvent(string eventName, float value, Dictionary<string, object> param)
    {
        if (IsDisable)
        {
            return;
        }

        // Readiness is tested before the ignore list, so an ignored name is queued too and dropped
        // at replay.
        if (!m_FirebaseSDK.IsReady())
        {
            Log.Info("Push Firebase Event Failed: " + eventName);
            m_ListCachedEvents.Add(new(eventName, value, param));
            return;
        }

        if (m_ListIgnoredEvent.Contains(eventName))
        {
            return;
        }

        // An int level takes the place of the caller's value: value 1 with level 12 is sent as 12.
        if (param.GetValueOrDefault("level") is int level)
        {
            value = level;
        }

        List<KeyValuePair<string, object>> parameters = ToParameters(value, param);
        Log.Info($"Push Firebase Event: {eventName}, {value}");
        Outside.AppAnalytics.LogEvent(eventName.Replace(' ', '_').Replace('-', '_'), parameters);
    }

    public void PushCachedEvents()
    {
        if (IsDisable)
        {
            return;
        }

        if (m_ListCachedEvents is { Count: > 0 } events)
        {
            Log.Info("Push Firebase Cached Events: " + events.Count);
            // The field gets a new list before the replay: PushEvent queues again if set-up is
            // still not ready, and adding to the list that ForEach walks would throw.
            m_ListCachedEvents = [];
            events.ForEach(cached => PushEvent(cached.eventName, cached.value, cached.param));
        }

        if (m_CacheSetProperty is { Count: > 0 } properties)
        {
            Log.Info("Set Firebase Cached Property: " + properties.Count);
            m_CacheSetProperty = [];
            foreach ((string name, string property) in properties)
            {
                SetUserProperty(name, property);
            }
        }
    }

    public void SetUserProperty(string name, string property)
    {
        if (IsDisable)
        {
            return;
        }

        if (m_FirebaseSDK.IsReady())
        {
            Outside.AppAnalytics.SetUserProperty(name, property);
        }
        else
        {
            // A second early value for the same name replaces the first.
            m_CacheSetProperty[name] = property;
        }
    }

    private static List<KeyValuePair<string, object>> ToParameters(float value, Dictionary<string, object> param)
    {
        List<KeyValuePair<string, object>> parameters = [new("value", (double)value), new("currency", "USD")];
        foreach ((string key, object entry) in param)
        {
            Log.Info(entry?.GetType().Name ?? "null");
            // Numbers are widened, so 3 becomes 3L and true becomes 1L. Null and other types, such
            // as decimal, give null and are left out with a warning.
            object? converted = entry switch
            {
                long or double or string => entry,
                int number => (long)number,
                float number => (double)number,
                bool flag => flag ? 1L : 0L,
                _ => null,
            };
            if (converted is null)
            {
                Log.Warning("Firebase doesn't support this type");
            }
            else
            {
                parameters.Add(new(key, converted));
            }
        }

        return parameters;
    }
}
