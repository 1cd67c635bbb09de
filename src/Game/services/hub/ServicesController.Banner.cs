namespace Vesk.Services;

public sealed partial class ServicesController
{
    private const float AdLoadSeconds = 3;
    private const float TallScreenAspect = 2;
    private const float TallScreenFactor = 1.2f;

    private static readonly string[] s_ModelsWithoutTallFactor = ["iPhone10,3", "iPhone10,6", "iPhone11,2"];

    /// <summary>The template of the blank strip that can stand behind the banner.</summary>
    public Node canvasBanner = null!;

    public void ActiveNoAds(bool isActive)
    {
        Bound().m_ServiceData.isNoAds = isActive;
        SaveData();
        SetActiveBanner(AdsEnum.BANNER_TOP, !isActive);
    }

    /// <summary>The game has the one banner, whichever type is named.</summary>
    public void SetActiveBanner(AdsEnum bannerType, bool isActive)
    {
        if (!isActive)
        {
            Ads().Hide(AdsEnum.BANNER_TOP);
        }
        else if (!Bound().m_ServiceData.isNoAds)
        {
            m_Ads.Show(AdsEnum.BANNER_TOP);
        }
    }

    /// <summary>
    /// The height of a strip behind the banner, in the units of a canvas, from the foot of the screen: it also covers
    /// what a gesture strip takes below the safe area.
    /// </summary>
    public float GetBannerHeight(Node canvasScaler)
    {
        (float height, float scale) = (Ads().GetBannerHeight(), canvasScaler.Scale.Y);
        Log.Info($"banner height: {height}, canvas scale: {scale}");
        bool isTall = (float)Screen.Height / Screen.Width > TallScreenAspect
            && !s_ModelsWithoutTallFactor.Contains(Outside.Handset.Model);
        return (isTall ? TallScreenFactor : 1) * (Screen.UnsafeEdges.Bottom + (height / scale));
    }

    public void ShowWhiteBanner()
    {
        Node canvas = canvasBanner.Clone();
        canvas.SetParent(Stage.Root);
        canvas.Active = true;
        canvas.GetBelow<BannerAds>()!.SetBannerHeight(GetBannerHeight(canvas));
    }

    private void StartAds()
    {
        Ads().Load(AdsEnum.BANNER_TOP);
        SetActiveBanner(AdsEnum.BANNER_TOP, true);
        StartTask(KeepAdsLoaded());
    }

    private IEnumerable<Wait> KeepAdsLoaded()
    {
        var pause = new Interval(AdLoadSeconds);
        while (true)
        {
            m_Ads.Load(AdsEnum.REWARD);
            if (!m_ServiceData.isNoAds)
            {
                m_Ads.Load(AdsEnum.INTERSTITIAL);
            }

            yield return pause.Restart();
        }
    }
}
