namespace Vesk.Services;

/// <summary>One reminder of the schedule. An empty message stands for a random one of the pool.</summary>
public sealed class NotificationInfo
{
    public string message = "";
    public float time;
    public NotificationTimeType timeType;
}
