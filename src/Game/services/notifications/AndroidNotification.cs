/*
 * Puts the base class's reminder calls into effect through the platform's notification service,
 * with the base calls adding the log entries and the debug input. Init has to come before
 * scheduling, because it registers the channel that each sent reminder names.
 */
namespace Vesk.Services;

/// <summary>Schedules reminders on one channel of the system's notification service.</summary>
public sealed class AndroidNotification : BaseNotification
{
    private const int HighImportance = 4;

    public override void Init()
    {
        base.Init();
        // Reminders left over from an earlier run are dropped at start; NotificationBehaviour
        // schedules the set again when the player leaves.
        Outside.Notifications.CancelAll();
        Outside.Notifications.RegisterChannel(new(
            NOTIFICATION_CHANNEL_ID,
            GameName + " Notification Channel",
            "Generic Notification Channel",
            HighImportance));
    }

    public override void CancelAllNotification()
    {
        base.CancelAllNotification();
        Outside.Notifications.CancelAll();
    }

    public override void ScheduleNotification(string title, string message, TimeSpan timeSpan)
    {
        base.ScheduleNotification(title, message, timeSpan);
        // The service wants a moment, not a delay: a span of 2 hours at 10:00 is sent as 12:00.
        Outside.Notifications.Send(
            new(NOTIFICATION_CHANNEL_ID, title, message, "small_icon", "large_icon", Clock.Now + timeSpan));
    }
}
