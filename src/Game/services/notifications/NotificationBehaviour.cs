namespace Vesk.Services;

/// <summary>Sets the whole schedule of reminders anew whenever the player leaves the game.</summary>
public sealed class NotificationBehaviour : BaseBehaviour
{
    private bool m_IsInit;
    private bool m_IsDataRead;

    /// <summary>Read once: a file that is missing or does not read is not looked for, or complained of, again.</summary>
    public NotificationData? Data
    {
        get
        {
            if (!m_IsDataRead)
            {
                (field, m_IsDataRead) = (SettingsFile.Find<NotificationData>("NotificationData"), true);
            }

            return field;
        }
    }

    public BaseNotification Notification => field ??= new AndroidNotification();

    public void Init()
    {
        Notification.Init();
        m_IsInit = true;
    }

    public void RegisterNotification()
    {
        if (!m_IsInit || Data is not { } data)
        {
            return;
        }

        Notification.CancelAllNotification();
        if (Notification.CheatCodeShowNotificationTime is not 0 and var testSeconds)
        {
            Notification.ScheduleNotification(
                BaseNotification.GameName, data.RandomMessage, TimeSpan.FromSeconds(testSeconds));
        }

        for (int i = 0; i < data.listInfo.Count; i++)
        {
            Notification.ScheduleNotification(BaseNotification.GameName, data.GetMessage(i), data.GetTimeSpan(i));
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            RegisterNotification();
        }
    }

    protected override void OnQuit() => RegisterNotification();
}
