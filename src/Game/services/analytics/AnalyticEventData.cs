namespace Vesk.Services;

/// <summary>An event that waits for its back end to become ready. It shares the caller's parameter map.</summary>
public sealed record AnalyticEventData(string eventName, float value, Dictionary<string, object> param);
