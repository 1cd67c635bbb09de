/*
 * Turns each call into a LogEntry and passes it at once to the handlers subscribed on the current
 * Instance's State; nothing is kept, so an entry that finds no handler is gone. Subscribing,
 * delivery and Reset share that State's gate. IsVerbose is asked by Info alone, so warnings,
 * errors and exceptions go to Write whatever it says. Guard leads a callback's exception into
 * Exception.
 */
namespace Vesk.Engine;

/// <summary>The log. Any thread may write; listeners hear one message at a time.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received
    {
        add
        {
            // Read once, so that the gate taken and the delegate changed belong to the same State.
            State s = S;
            lock (s.gate)
            {
                s.received += value;
            }
        }

        remove
        {
            State s = S;
            lock (s.gate)
            {
                s.received -= value;
            }
        }
    }

    /// <summary>Whether plain messages pass too, or only warnings and worse.</summary>
    public static bool IsVerbose
    {
        get => S.isVerbose;
        set => S.isVerbose = value;
    }

    private static State S => Instance.Current.Get<State>();

    public static void Info(object? message)
    {
        if (IsVerbose)
        {
            Write(new LogEntry(LogLevel.Log, $"{message}", ""));
        }
    }

    public static void Warning(object? message) => Write(new LogEntry(LogLevel.Warning, $"{message}", ""));

    public static void Error(object? message) => Write(new LogEntry(LogLevel.Error, $"{message}", ""));

    public static void Exception(Exception exception) => Write(new LogEntry(
        LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback; an exception is logged instead of reaching the caller.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
        {
            // Passing the action as the argument lets the static lambda capture nothing, and both
            // overloads share one try block.
            Guard(action, static run => run());
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset()
    {
        State s = S;
        lock (s.gate)
        {
            (s.received, s.isVerbose) = (null, true);
        }
    }

    private static void Write(LogEntry entry)
    {
        State s = S;
        lock (s.gate)
        {
            // Handlers run on the writing thread while it holds the gate, so a slow one holds up
            // other writers of this instance.
            s.received?.Invoke(entry);
        }
    }

    private sealed class State
    {
        public readonly Lock gate = new();
        public Action<LogEntry>? received;
        public bool isVerbose = true;
    }
}
