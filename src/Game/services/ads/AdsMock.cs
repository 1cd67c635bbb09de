/*
 * Stands in for a real ad network by answering at once with fixed results. Answers still go
 * through AdsStateData.SafeInvoke, so callers meet the same later, posted callback as on a device.
 */
namespace Vesk.Services;

/// <summary>The editor's ad module: it shows nothing, and every ad counts as watched to its end.</summary>
public sealed class AdsMock(bool isTestLoaded) : IAdsService
{
    private const float BannerPoints = 50;

    private readonly bool m_IsTestLoaded = isTestLoaded;

    public string GetInfo(AdsEnum adsType) => "AdsMock";

    public bool IsAcceptGDPR() => true;

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null) =>
        AdsStateData.SafeInvoke(loadCallback, m_IsTestLoaded ? AdsEventArgs.DONE : AdsEventArgs.FAIL);

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null) =>
        AdsStateData.SafeInvoke(showCallback, AdsEventArgs.DONE_NO_SKIP);

    public void SetOnClick(AdsEnum adsType, Action<AdsEventArgs>? clickCallback)
    {
    }

    public bool IsLoaded(AdsEnum adsType) => m_IsTestLoaded;

    public void Hide(AdsEnum adsType)
    {
    }

    public double GetEcpm(AdsEnum adsType) => 0;

    /// <summary>
    /// Converts 50 points to pixels with the module's own baseline: at 320 dpi this is 320 / 160 *
    /// 50 = 100.
    /// </summary>
    public float GetBannerHeight() => Outside.Handset.Dpi.Y / ApplovinModule.BaselineDpi * BannerPoints;
}
