namespace Vesk.Services;

/// <summary>The reminders' pool of messages and their schedule, counted from when the player leaves.</summary>
public sealed class NotificationData
{
    public List<string> listMgs = [];
    public List<NotificationInfo> listInfo = [];

    public string RandomMessage => listMgs[Dice.Range(0, listMgs.Count)];

    public string GetMessage(int id) =>
        string.IsNullOrEmpty(listInfo[id].message) ? RandomMessage : listInfo[id].message;

    public TimeSpan GetTimeSpan(int id) => listInfo[id].timeType switch
    {
        NotificationTimeType.Second => TimeSpan.FromSeconds(listInfo[id].time),
        NotificationTimeType.Hour => TimeSpan.FromHours(listInfo[id].time),
        _ => TimeSpan.FromDays(listInfo[id].time),
    };
}
