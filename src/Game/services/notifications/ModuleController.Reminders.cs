/*
 * Keeps the scene's NotificationBehaviour within reach through a static property, whose value
 * lives in a Reminders object held by the current Instance. FindReminders fills it, inactive nodes
 * included, and ForgetReminders clears it.
 */
namespace _VeskModules;

public sealed partial class ModuleController
{
    public static NotificationBehaviour? notificationBehaviour
    {
        get => Instance.Current.Get<Reminders>().behaviour;
        set => Instance.Current.Get<Reminders>().behaviour = value;
    }

    partial void FindReminders() => notificationBehaviour = Node.GetBelow<NotificationBehaviour>(includeInactive: true);

    partial void ForgetReminders() => notificationBehaviour = null;

    private sealed class Reminders
    {
        public NotificationBehaviour? behaviour;
    }
}
