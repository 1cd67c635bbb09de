namespace Vesk.Platform;

/// <summary>One notice and the local time at which it falls due.</summary>
public sealed record LocalNotification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
