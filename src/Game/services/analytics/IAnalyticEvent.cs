namespace Vesk.Services;

/// <summary>One analytics back end. A disabled one drops everything.</summary>
public interface IAnalyticEvent
{
    bool IsDisable { get; set; }

    void Init()
    {
    }

    void PushCachedEvents()
    {
    }

    void PushEvent(string eventName, float value, Dictionary<string, object> param);

    void SetUserProperty(string name, string property)
    {
    }
}
