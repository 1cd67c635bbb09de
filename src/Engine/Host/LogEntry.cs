namespace Vesk.Engine;

/// <summary>One message of the log; only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    public string FullText => $"{Message}\n{StackTrace}".TrimEnd();
}
