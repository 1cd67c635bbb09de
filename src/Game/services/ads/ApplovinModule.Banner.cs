/*
 * Creates, shows, hides and measures the banner, which needs no AdsStateData because nobody waits
 * for its network result. LoadBanner and ShowBanner answer DONE once the SDK call returns, not
 * when an ad has arrived. The network's own callbacks are only logged, apart from revenue, which
 * goes to the handler shared with the full-screen formats.
 */
namespace Vesk.Services;

public sealed partial class ApplovinModule
{
    public void Hide(AdsEnum adsType)
    {
        if (m_IsInit && IsBanner(adsType))
        {
            m_Sdk.Banner.Hide(m_Config.bannerID);
        }
    }

    public float GetBannerHeight()
    {
        float points = m_Sdk.Banner.AdaptiveHeight;
        // Points become pixels through a density. On Android it comes from the vertical dpi: 480 /
        // 160 = 3, so 50 points give 150 pixels.
        float density = Application.IsAndroid ? Outside.Handset.Dpi.Y / BaselineDpi : m_Sdk.ScreenDensity;
        Log.Info("GetAdaptiveBannerHeight: " + points);
        Log.Info("GetScreenDensity: " + density);
        return points * density;
    }

    private static bool IsBanner(AdsEnum adsType) => adsType is AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM;

    private void SubscribeBanner(IBannerAds banner)
    {
        banner.Loaded += () => AdsStateData.DebugLog("BannerAd_OnAdLoaded");
        banner.LoadFailed += error => AdsStateData.DebugLog("BannerAd_OnAdFailedToLoad:" + error);
        banner.Clicked += () => AdsStateData.DebugLog("BannerAd_OnAdClicked");
        banner.Expanded += () => AdsStateData.DebugLog("BannerAd_OnAdExpanded");
        banner.Collapsed += () => AdsStateData.DebugLog("BannerAd_OnAdCollapsed");
        banner.RevenuePaid += OnAdRevenuePaidEvent;
    }

    private void LoadBanner(AdsEnum adsType, Action<AdsEventArgs>? callback)
    {
        // The position is settled here; ShowBanner takes no ad type.
        m_Sdk.Banner.Create(
            m_Config.bannerID, adsType == AdsEnum.BANNER_TOP ? BannerPosition.TopCenter : BannerPosition.BottomCenter);
        m_Sdk.Banner.SetBackground(m_Config.bannerID, Color.Black);
        AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE);
    }

    private void ShowBanner(Action<AdsEventArgs>? callback)
    {
        m_Sdk.Banner.Show(m_Config.bannerID);
        m_Sdk.Banner.SetBackground(m_Config.bannerID, Color.Black);
        AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE);
    }
}
