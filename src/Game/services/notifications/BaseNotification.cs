namespace Vesk.Services;

/// <summary>A platform's way of scheduling reminders, with the test reminder of the debug console.</summary>
public abstract class BaseNotification
{
    public const string NOTIFICATION_CHANNEL_ID = "notification_channel";

    private const int DefaultTestSeconds = 10;

    private int m_CheatCodeShowNotificationTime;

    public static string GameName => Application.ProductName;

    /// <summary>The delay of a test reminder in seconds; 0 for none.</summary>
    public int CheatCodeShowNotificationTime => m_CheatCodeShowNotificationTime;

    public virtual void Init()
    {
        Log.Warning("Notification: Init");
        ModuleController.cheatCode?.AddNumberInput(
            "Send Test Notification", DefaultTestSeconds, seconds => m_CheatCodeShowNotificationTime = seconds,
            label: "Second");
    }

    public virtual void CancelAllNotification() => Log.Warning("Notification: CancelAllNotification");

    public virtual void ScheduleNotification(string title, string message, TimeSpan timeSpan) =>
        Log.Warning("Notification: ScheduleNotification");

    public virtual void RequestAuthorization() => Log.Warning("Notification: RequestAuthorization");
}
