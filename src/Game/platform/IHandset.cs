namespace Vesk.Platform;

/// <summary>What the operating system tells about the device, and the ways it can end the process.</summary>
public interface IHandset
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Horizontal and vertical dots per inch.</summary>
    Vector2 Dpi { get; }

    bool IsNetworkReachable { get; }

    IReadOnlyList<string> CrashKinds { get; }

    /// <summary>Throws when the system has none to give.</summary>
    string GetAdvertisingId();

    void ForceCrash(string kind);
}
