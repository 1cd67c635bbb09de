/*
 * Connects the game to the ad mediation SDK. Init must come first: until the SDK reports back,
 * m_IsInit is false and loads and shows are answered with FAIL. After that Load and Show pick the
 * handler for the format, and the SDK's callbacks bring back results and revenue. Unit ids from
 * the platform's config serve both to address the SDK and to recognise which format earned money.
 */
namespace Vesk.Services;

/// <summary>
/// The ad module of a device: turns the ad network's callbacks into results, reloads and revenue events.
/// </summary>
public sealed partial class ApplovinModule : IAdsService
{
    public const string APPLOVIN_VERBOSE_LOGGING = "APPLOVIN_VERBOSE_LOGGING";

    /// <summary>The dots per inch at which a point is one pixel.</summary>
    public const float BaselineDpi = 160;

    /// <summary>
    /// Called before the analytics events of the same payment, with the format and the amount in
    /// dollars.
    /// </summary>
    public Action<AdsEnum, float>? onAdRevenueAction;

    private readonly IAdMediation m_Sdk = Outside.AdMediation;
    private AdsPlatformConfig m_Config = new();
    private bool m_IsAutoReload;
    private bool m_IsAcceptConsent;
    private bool m_IsInit;
    private PushEventAction? pushEventAction;

    public void Init(
        AdsConfig adsConfig, bool isAcceptConsent, bool isAutoReload, Action<bool>? afterInitCallback,
        PushEventAction? pushEventAction)
    {
        m_Config = adsConfig.ForRunningPlatform();
        // The ids are trimmed in place. m_Config is the caller's own object for this platform, so
        // the caller sees the trimmed values too.
        m_Config.appID = m_Config.appID.Trim();
        m_Config.bannerID = m_Config.bannerID.Trim();
        m_Config.interstitialID = m_Config.interstitialID.Trim();
        m_Config.rewardID = m_Config.rewardID.Trim();
        Log.Warning("Applovin App ID:" + m_Config.appID);
        Log.Warning("Applovin Banner ID:" + m_Config.bannerID);
        Log.Warning("Applovin Inter ID:" + m_Config.interstitialID);
        Log.Warning("Applovin Reward ID:" + m_Config.rewardID);
        (this.pushEventAction, m_IsAutoReload, m_IsAcceptConsent) = (pushEventAction, isAutoReload, isAcceptConsent);
        // Without an app id the SDK is never started and m_IsInit stays false, so the module
        // answers requests with FAIL and reports nothing as loaded.
        if (m_Config.appID.Length == 0)
        {
            return;
        }

        m_Sdk.SetSdkKey(m_Config.appID);
        if (Preferences.GetInt(APPLOVIN_VERBOSE_LOGGING, 0) != 0)
        {
            m_Sdk.SetVerboseLogging(true);
        }

        m_Sdk.Initialize(_ =>
        {
            // The flag and the subscriptions come before afterInitCallback, so that a load started
            // from that callback passes the m_IsInit check and finds its handlers attached.
            m_IsInit = true;
            m_Sdk.SetHasUserConsent(true);
            SubscribeBanner(m_Sdk.Banner);
            SubscribeInterstitial(m_Sdk.Interstitial);
            SubscribeRewarded(m_Sdk.Rewarded);
            afterInitCallback?.Invoke(true);
        });
    }

    /// <summary>
    /// Load also relies on this: an empty answer means the format has no unit id and must not reach
    /// the SDK.
    /// </summary>
    public string GetInfo(AdsEnum adsType) => adsType switch
    {
        AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM => m_Config.bannerID,
        AdsEnum.INTERSTITIAL => m_Config.interstitialID,
        AdsEnum.REWARD => m_Config.rewardID,
        _ => "ApplovinAds",
    };

    public bool IsAcceptGDPR() => m_IsAcceptConsent;

    /// <summary>
    /// The checks run from general to specific: not initialised gives FAIL, a missing unit id gives
    /// FAIL_NO_ID, and only then is the format's own loader called.
    /// </summary>
    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null)
    {
        if (!m_IsInit)
        {
            AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.FAIL);
        }
        else if (GetInfo(adsType).Length == 0)
        {
            AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.FAIL_NO_ID);
        }
        else if (IsBanner(adsType))
        {
            LoadBanner(adsType, loadCallback);
        }
        else if (adsType == AdsEnum.INTERSTITIAL)
        {
            LoadInterstitial(loadCallback);
        }
        else if (adsType == AdsEnum.REWARD)
        {
            LoadRewarded(loadCallback);
        }
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null)
    {
        if (!m_IsInit)
        {
            AdsStateData.SafeInvoke(showCallback, AdsEventArgs.FAIL);
        }
        else if (IsBanner(adsType))
        {
            ShowBanner(showCallback);
        }
        else if (adsType == AdsEnum.INTERSTITIAL)
        {
            ShowInterstitial(showCallback);
        }
        else if (adsType == AdsEnum.REWARD)
        {
            ShowRewarded(showCallback);
        }
    }

    public void SetOnClick(AdsEnum adsType, Action<AdsEventArgs>? clickCallback)
    {
    }

    /// <summary>
    /// A full-screen ad counts as loaded only while the network is reachable, so an ad already
    /// fetched turns unavailable offline. A banner counts as loaded as soon as the SDK is
    /// initialised.
    /// </summary>
    public bool IsLoaded(AdsEnum adsType) => m_IsInit && adsType switch
    {
        AdsEnum.INTERSTITIAL =>
            m_Sdk.Interstitial.IsReady(m_Config.interstitialID) && Outside.Handset.IsNetworkReachable,
        AdsEnum.REWARD => m_Sdk.Rewarded.IsReady(m_Config.rewardID) && Outside.Handset.IsNetworkReachable,
        _ => IsBanner(adsType),
    };

    public double GetEcpm(AdsEnum adsType) => 0;

    private void OnAdRevenuePaidEvent(AdRevenue adInfo)
    {
        Log.Warning("Ads Revenue Event:" + adInfo.UnitId);
        Log.Warning("rev:" + adInfo.Dollars);
        Log.Warning("country code:" + m_Sdk.CountryCode);
        Log.Warning("network name:" + adInfo.NetworkName);
        Log.Warning("ad unit identifier:" + adInfo.UnitId);
        Log.Warning("placement:" + adInfo.Placement);

        // The unit id decides the name, tested in the order banner, interstitial, reward. An id
        // that matches none is still reported, as "rev".
        string eventName = adInfo.UnitId == m_Config.bannerID ? "rev_banner_ad"
            : adInfo.UnitId == m_Config.interstitialID ? "rev_full_ad"
            : adInfo.UnitId == m_Config.rewardID ? "rev_reward_ad"
            : "rev";
        // Banners at the top and unknown units are also reported as BANNER_BOTTOM, since the unit
        // id does not tell them apart.
        AdsEnum format = adInfo.UnitId == m_Config.interstitialID ? AdsEnum.INTERSTITIAL
            : adInfo.UnitId == m_Config.rewardID ? AdsEnum.REWARD
            : AdsEnum.BANNER_BOTTOM;
        float value = (float)adInfo.Dollars;

        onAdRevenueAction?.Invoke(format, value);
        // Each payment is pushed twice, once by format and once for the total. A banner paying
        // 0.002 dollars gives "rev_banner_ad" and then "rev_all_ad", both with the value 0.002,
        // the second naming the first in "ad_type".
        pushEventAction?.Invoke(eventName, value, new()
        {
            ["revenue"] = adInfo.Dollars,
            ["ad_unit_id"] = adInfo.UnitId,
            ["network_name"] = adInfo.NetworkName,
        });
        pushEventAction?.Invoke("rev_all_ad", value, new()
        {
            ["ad_type"] = eventName,
            ["network_name"] = adInfo.NetworkName,
        });
    }
}
