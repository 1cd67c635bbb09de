/*
 * Answers questions about the device partly from the settings and partly from the running system,
 * and can crash the process on request in one of several named ways.
 */
using System.Runtime.InteropServices;

namespace Vesk.Device;

/// <summary>The phone that the window stands for.</summary>
public sealed class Handset(DeviceSettings settings) : IHandset
{
    /// <summary>Pixels per point.</summary>
    public const float Density = 2.5f;

    /// <summary>
    /// The order here is the order CrashKinds lists. The exception is thrown on a new thread, where
    /// no catch block of the caller can stop it.
    /// </summary>
    private static readonly OrderedDictionary<string, Action> s_Crashes = new()
    {
        ["Abort"] = () => Environment.FailFast("Forced crash"),
        ["UnhandledException"] = () => new Thread(() => throw new InvalidOperationException("Forced crash")).Start(),
        ["StackOverflow"] = () => Descend(),
    };

    public string Model => "Desktop window";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public Vector2 Dpi => new(Density * ApplovinModule.BaselineDpi);

    public bool IsNetworkReachable => settings.isNetworkReachable;

    public IReadOnlyList<string> CrashKinds => [.. s_Crashes.Keys];

    /// <summary>
    /// An empty id counts as none and throws, so callers must be ready for NotSupportedException.
    /// </summary>
    public string GetAdvertisingId() => settings.advertisingId.Length > 0
        ? settings.advertisingId
        : throw new NotSupportedException("The system has no advertising id");

    /// <summary>
    /// The kind must be one of CrashKinds; another name throws KeyNotFoundException.
    /// </summary>
    public void ForceCrash(string kind) => s_Crashes[kind]();

    // Adding to the result keeps the call from becoming a loop.
    private static int Descend() => Descend() + 1;
}
