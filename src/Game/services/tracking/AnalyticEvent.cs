namespace Vesk.TrackingEvent;

/// <summary>Something the player did, under the name and with the parameters the analytics back ends receive.</summary>
public abstract class AnalyticEvent
{
    public virtual string Name => "EVENT";

    public virtual float GetValue() => 1;

    public virtual Dictionary<string, object> GetParams() => [];
}
