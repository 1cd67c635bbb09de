namespace Vesk.Services;

/// <summary>The unit of a notification's delay.</summary>
public enum NotificationTimeType
{
    Second,
    Hour,
    Day,
}
