namespace Vesk.Device;

/// <summary>How the stand-ins behave: content/settings/device.json.</summary>
public sealed class DeviceSettings
{
    public AdSettings ads = new();
    public EventSettings events = new();
    public bool isNetworkReachable;
    public bool isReviewAvailable;

    /// <summary>Empty for a system that has none to give.</summary>
    public string advertisingId = "";

    public float httpTimeoutSeconds;
    public byte[] supportLogKey = [];

    public static DeviceSettings Load() => SettingsFile.Read<DeviceSettings>("device");

    /// <summary>The house ads. Rates run from 0, never, to 1, always.</summary>
    public sealed class AdSettings
    {
        public float initSeconds;
        public float loadSeconds;
        public float fillRate;
        public float displayFailureRate;
        public ConsentDialogState consentState;
        public string countryCode = "";
        public float interstitialSeconds;
        public float rewardedSeconds;
        public float bannerRefreshSeconds;
        public double bannerDollars;
        public double interstitialDollars;
        public double rewardedDollars;
    }

    /// <summary>The three event back ends.</summary>
    public sealed class EventSettings
    {
        public float readySeconds;
        public bool isAnalyticsAvailable;
        public bool isSocialAvailable;
        public string socialAppId = "";
        public int maxFileBytes;
    }
}
