namespace Vesk.Tests;

/// <summary>An analytics back end that keeps what it is told.</summary>
public sealed class AnalyticsRecorder : IAppAnalytics
{
    private readonly List<(string Name, Dictionary<string, object> Values)> m_Reports = [];

    public void CheckDependencies(Action<string?> onDone) => onDone(null);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        m_Reports.Add((name, new Dictionary<string, object>(parameters)));

    /// <summary>The last value of each user property.</summary>
    public Dictionary<string, string> Properties { get; } = [];

    public void SetUserProperty(string name, string property) => Properties[name] = property;

    /// <summary>For each report of that name, the given values joined by colons.</summary>
    public List<string> Reported(string name, params string[] keys) =>
    [
        .. m_Reports.Where(report => report.Name == name)
            .Select(report => string.Join(':', keys.Select(key => report.Values[key]))),
    ];
}
