namespace Vesk.Services;

/// <summary>An ad network's key and unit ids on one platform.</summary>
public class AdsPlatformConfig
{
    public string appID = "";
    public string interstitialID = "";
    public string bannerID = "";
    public string rewardID = "";
}
