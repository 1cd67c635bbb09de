namespace Vesk.Services;

/// <summary>The back end of editor and test builds, which only writes to the log.</summary>
public sealed class AnalyticEventMock(IJsonService json) : IAnalyticEvent
{
    public bool IsDisable { get; set; }

    public void PushEvent(string eventName, float value, Dictionary<string, object> param)
    {
        if (!IsDisable)
        {
            Log.Info($"AnalyticMockEvent {eventName}: {json.ToJson(param)}");
        }
    }

    public void SetUserProperty(string name, string property)
    {
        if (!IsDisable)
        {
            Log.Info($"AnalyticMock SetUserProperty: {name}; {property}");
        }
    }
}
