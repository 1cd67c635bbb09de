namespace Vesk.Platform;

/// <summary>How the attribution back end is started.</summary>
public sealed record AttributionOptions(
    string AppToken, bool IsSandbox, bool IsLogging, bool SendsInBackground, bool BuffersEvents,
    bool OpensDeferredLinks);
