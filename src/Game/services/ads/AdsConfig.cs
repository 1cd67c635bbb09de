namespace Vesk.Services;

/// <summary>An ad network's key and unit ids for each platform.</summary>
public sealed class AdsConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();

    public AdsPlatformConfig ForRunningPlatform() => Application.IsAndroid ? android : ios;
}
