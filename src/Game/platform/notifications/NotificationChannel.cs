namespace Vesk.Platform;

/// <summary>A named group of notifications that the player can tune in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
