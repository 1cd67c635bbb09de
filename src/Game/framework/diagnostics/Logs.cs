namespace Vesk.Framework;

/// <summary>One log message as the support log keeps it.</summary>
public record struct Logs(string condition, string stackTrace, LogLevel type, string dateTime);
