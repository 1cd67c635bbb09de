namespace Vesk.Device;

/// <summary>What a phone build fixes when it is made, and where this run keeps its data.</summary>
public sealed record LaunchOptions
{
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lookbook");

    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    /// <summary>KEY:INDEX of the test and variant to force.</summary>
    public string? Ab { get; init; }

    /// <summary>NAME=VALUE for each field to set on the feature-flag record.</summary>
    public IReadOnlyList<string> Flags { get; init; } = [];

    public int? Seed { get; init; }

    /// <summary>The built content; by default the folder beside the program.</summary>
    public string? ContentDir { get; init; }

    /// <summary>How the stand-ins behave; by default as the content's settings say.</summary>
    public DeviceSettings? Device { get; init; }

    /// <summary>The window's size in pixels; by default the host's choice.</summary>
    public (int Width, int Height)? Size { get; init; }
}
