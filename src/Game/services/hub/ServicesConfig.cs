/*
 * Holds the services' settings and the few choices derived from them. Load reads them and attaches
 * the event sheet; the platform field then decides which version entry and, with
 * isVersionByPlatform, which A/B tests apply. SetActiveAbByVersion and GetEcpmAdsWaterfall change
 * the loaded data in place, so later readers of the same object see the new flags and order.
 */
namespace Vesk.Services;

/// <summary>The settings of the services: A/B tests, ad unit ids, tokens, addresses and test switches.</summary>
public sealed class ServicesConfig
{
    public string bundleId = "";
    public int bundleVersion;
    public bool isVersionByPlatform;
    public string platform = "android";
    public VersionConfig versionAndroid = new();
    public VersionConfig versionIOS = new();
    public ABTestConfig[] abTestConfigs = [];
    public bool IsTestNoAnalytic;
    public bool IsNoAds;
    public bool IsEditorAdsLoaded;
    public EcpmAdConfig[] EcpmAds = [];
    public AdsConfig ApplovinConfig = new();
    public PlatformConfig adjustConfig = new();
    public AdjustAnalyticEventConfig? adjustEventConfig;
    public RemoteConfigData? remoteCustomEventFirebase;
    public List<RemoteConfigData>? remoteConfigs;
    public string emailSupport = "";
    public string privacyPolicy = "";
    public string firebaseSDKVersion = "";
    public string consentPolicyUrl = "";
    public string timeServerUrl = "";
    public string locationUrl = "";
    public string analyticFormUrl = "";

    /// <summary>
    /// Empty until GetEcpmAdsWaterfall has sorted; from then on the same array as EcpmAds.
    /// </summary>
    private EcpmAdConfig[] EcpmAdsWaterfall = [];

    public static ServicesConfig Load()
    {
        ServicesConfig config = SettingsFile.Read<ServicesConfig>("services");
        // The sheet is looked up separately and replaces whatever the first read gave; its users
        // allow for null.
        config.adjustEventConfig = SettingsFile.Find<AdjustAnalyticEventConfig>("event-sheet");
        return config;
    }

    public VersionConfig GetPlatformVersion() => GetPlatformVersion(platform);

    /// <summary>
    /// Any name but ios, in whatever letter case, gets the Android entry.
    /// </summary>
    public VersionConfig GetPlatformVersion(string platform) =>
        platform.Equals("ios", StringComparison.OrdinalIgnoreCase) ? versionIOS : versionAndroid;

    public void SetActiveAbByVersion()
    {
        if (isVersionByPlatform)
        {
            // Writes the flag of each test, so one that the current platform's entry does not name
            // is switched off. Without isVersionByPlatform the loaded flags stand.
            Array.ForEach(abTestConfigs, test => test.IsActive = test.KeyName == GetPlatformVersion().abTest);
        }
    }

    public List<ABTestConfig> GetListAbTestConfig() =>
        [.. abTestConfigs.Where(test => !isVersionByPlatform || test.IsPlatform(platform))];

    public List<RemoteConfigData> GetRemoteConfigs()
    {
        remoteConfigs ??= [];
        // Callers get the live list, so the Contains test keeps repeated calls from adding the
        // switch again.
        if (remoteCustomEventFirebase is { } remoteSwitch && !remoteConfigs.Contains(remoteSwitch))
        {
            remoteConfigs.Add(remoteSwitch);
        }

        return remoteConfigs;
    }

    /// <summary>
    /// Sorts in place, best paying first. The exchange sort is what fixes the order of equal entries.
    /// </summary>
    public EcpmAdConfig[] GetEcpmAdsWaterfall()
    {
        if (EcpmAdsWaterfall.Length > 0)
        {
            return EcpmAdsWaterfall;
        }

        // Equal entries can change places: with Ecpm 1 (a), 1 (b) and 2, the first pass swaps a
        // with 2 and gives 2, b, a, where a stable sort would give 2, a, b.
        for (int i = 0; i < EcpmAds.Length; i++)
        {
            for (int later = i + 1; later < EcpmAds.Length; later++)
            {
                if (EcpmAds[later].Ecpm > EcpmAds[i].Ecpm)
                {
                    (EcpmAds[i], EcpmAds[later]) = (EcpmAds[later], EcpmAds[i]);
                }
            }
        }

        return EcpmAdsWaterfall = EcpmAds;
    }

    /// <summary>The version of one platform's build, and the A/B test that is active on it.</summary>
    public sealed class VersionConfig
    {
        public string version = "1.0.0";
        public string abTest = "AB_20220414";
    }

    /// <summary>A token for each platform.</summary>
    public sealed class PlatformConfig
    {
        public string androidID = "";
        public string iosID = "";
    }
}
