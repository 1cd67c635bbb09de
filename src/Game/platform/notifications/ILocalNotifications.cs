namespace Vesk.Platform;

/// <summary>The system's service that shows notices while the game is away.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification);

    void CancelAll();
}
