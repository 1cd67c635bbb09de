namespace Vesk.Engine;

/// <summary>The kind of a log message.</summary>
public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
