namespace Vesk.Platform;

/// <summary>The app-analytics back end.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers on the main thread with null when the back end is usable, else with its status.</summary>
    void CheckDependencies(Action<string?> onDone);

    /// <summary>Each parameter is a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string property);
}
