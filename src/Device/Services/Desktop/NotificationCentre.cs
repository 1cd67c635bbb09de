using System.Text.Json;

namespace Vesk.Device;

/// <summary>
/// Keeps the reminders in the data folder. One that falls due goes to the desktop's notifier while the game is put
/// away, and otherwise shows in the window as soon as that is open.
/// </summary>
public sealed class NotificationCentre(IDesktop? desktop, Action<string, string> showInWindow)
    : Behaviour, ILocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly TimeSpan s_WatchPeriod = TimeSpan.FromSeconds(1);

    private readonly string m_Path = Path.Combine(Application.DataPath, FileName);
    private readonly JsonModule m_Json = new();

    /// <summary>No frames run while the game is put away, so a timer's thread watches the schedule then.</summary>
    private readonly Lock m_Gate = new();
    private Schedule m_Schedule = new();
    private ITimer? m_Watch;
    private LocalNotification? m_Offered;

    /// <summary>A folder that cannot be written is said once, not at every change.</summary>
    private bool m_HasWarned;

    public void RegisterChannel(NotificationChannel channel) => Change(schedule => schedule.channel = channel);

    public void Send(LocalNotification notification) => Change(schedule => schedule.pending.Add(notification));

    public void CancelAll() => Change(schedule => schedule.pending.Clear());

    protected override void OnWake()
    {
        try
        {
            m_Schedule = (File.Exists(m_Path) ? m_Json.FromJson<Schedule>(File.ReadAllText(m_Path)) : null) ?? new();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("The reminders cannot be read: " + failure.Message);
        }

        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (LatestDue() is { } due)
        {
            showInWindow(due.Title, due.Text);
            DropUpTo(due);
        }
    }

    protected override void OnPause(bool isPaused)
    {
        m_Watch?.Dispose();
        m_Watch = isPaused && desktop is not null
            ? Clock.Wall.CreateTimer(_ => OfferToDesktop(desktop), null, s_WatchPeriod, s_WatchPeriod)
            : null;
    }

    protected override void OnDestroyed() => m_Watch?.Dispose();

    private void OfferToDesktop(IDesktop notifier)
    {
        if (LatestDue() is { } due && Interlocked.Exchange(ref m_Offered, due) != due
            && notifier.Notify(due.Title, due.Text).Result)
        {
            DropUpTo(due);
        }
    }

    /// <summary>Of several reminders that are due, only the last is worth showing.</summary>
    private LocalNotification? LatestDue()
    {
        lock (m_Gate)
        {
            LocalNotification? latest = null;
            foreach (LocalNotification reminder in m_Schedule.pending)
            {
                if (reminder.FireTime <= Clock.Now && !(latest?.FireTime > reminder.FireTime))
                {
                    latest = reminder;
                }
            }

            return latest;
        }
    }

    private void DropUpTo(LocalNotification shown) =>
        Change(schedule => schedule.pending.RemoveAll(reminder => reminder.FireTime <= shown.FireTime));

    private void Change(Action<Schedule> change)
    {
        lock (m_Gate)
        {
            change(m_Schedule);
            try
            {
                File.WriteAllText(m_Path, m_Json.ToJson(m_Schedule));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!m_HasWarned)
                {
                    m_HasWarned = true;
                    Log.Warning("The reminders cannot be saved: " + failure.Message);
                }
            }
        }
    }

    /// <summary>What the file holds.</summary>
    public sealed class Schedule
    {
        public NotificationChannel? channel;
        public List<LocalNotification> pending = [];
    }
}
