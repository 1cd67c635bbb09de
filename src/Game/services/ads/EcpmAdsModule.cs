/*
 * Chooses between a default ad service and a list of priced ones, separately for each format. A
 * format not switched on with SetUseEcpm goes straight to the default service. For the others,
 * Load starts a timed walk down the list on the runner behaviour, and Show compares the loaded
 * services by their promised revenue. The walk follows the list's order and does not sort, so the
 * list must arrive with the best paying first.
 */
namespace Vesk.Services;

/// <summary>
/// Stands before several ad services, loads them from the best paying down, and shows the best loaded one.
/// </summary>
public sealed class EcpmAdsModule(Behaviour loadRunner, IAdsService defaultAds, List<IAdsService> listEcpmAds)
    : IAdsService
{
    private const float SecondsBetweenLoads = 2.5f;

    private readonly List<IAdsService> m_ListEcpmAds = listEcpmAds;
    private readonly IAdsService m_DefaultAds = defaultAds;
    private readonly Behaviour m_LoadRunner = loadRunner;
    private readonly Dictionary<AdsEnum, bool> m_IsUseEcpm = [];
    private Routine? m_LoadCoroutine;

    public void SetUseEcpm(AdsEnum adsType, bool isUseEcpm) => m_IsUseEcpm[adsType] = isUseEcpm;

    /// <summary>
    /// A format that was never set counts as off.
    /// </summary>
    public bool IsUseEcpm(AdsEnum adsType) => m_IsUseEcpm.GetValueOrDefault(adsType);

    public string GetInfo(AdsEnum adsType) => m_DefaultAds.GetInfo(adsType);

    public bool IsAcceptGDPR() => m_DefaultAds.IsAcceptGDPR();

    public double GetEcpm(AdsEnum adsType) => m_DefaultAds.GetEcpm(adsType);

    public float GetBannerHeight() => m_DefaultAds.GetBannerHeight();

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null)
    {
        if (!IsUseEcpm(adsType))
        {
            m_DefaultAds.Load(adsType, loadCallback);
            return;
        }

        // One walk runs at a time, whatever its format; a new request stops the old one and starts
        // again from the top.
        m_LoadCoroutine?.Stop();
        m_LoadCoroutine = m_LoadRunner.StartTask(LoadDownwards(adsType));
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null)
    {
        IAdsService best = m_DefaultAds;
        if (IsUseEcpm(adsType))
        {
            // MaxBy keeps the first of equals, so the default service, put in front, wins a tie.
            // With nothing loaded the result is null and the default service gets the call, and
            // with it the task of answering the callback.
            best = m_ListEcpmAds.Prepend(m_DefaultAds).Where(ads => ads.IsLoaded(adsType))
                .MaxBy(ads => ads.GetEcpm(adsType)) ?? m_DefaultAds;
            Log.Info($"{adsType} Show Best Ecpm: {best.GetEcpm(adsType)}");
        }

        best.Show(adsType, showCallback);
    }

    public void SetOnClick(AdsEnum adsType, Action<AdsEventArgs>? clickCallback) =>
        ServicesFor(adsType).ForEach(ads => ads.SetOnClick(adsType, clickCallback));

    public bool IsLoaded(AdsEnum adsType) => ServicesFor(adsType).Exists(ads => ads.IsLoaded(adsType));

    public void Hide(AdsEnum adsType) => ServicesFor(adsType).ForEach(ads => ads.Hide(adsType));

    private List<IAdsService> ServicesFor(AdsEnum adsType) =>
        IsUseEcpm(adsType) ? [.. m_ListEcpmAds, m_DefaultAds] : [m_DefaultAds];

    private IEnumerable<Wait> LoadDownwards(AdsEnum adsType)
    {
        // Services without a unit id for this format are left out, so they cost no waiting time.
        List<IAdsService> entries = m_ListEcpmAds.FindAll(ads => !string.IsNullOrEmpty(ads.GetInfo(adsType)));
        for (int i = 0; i < entries.Count; i++)
        {
            double ecpm = entries[i].GetEcpm(adsType);
            // Going further down cannot beat a default ad that already pays more. With entries at
            // 10, 5 and 2 and a loaded default at 7, the walk loads the 10, then stops before the
            // 5.
            if (m_DefaultAds.IsLoaded(adsType) && m_DefaultAds.GetEcpm(adsType) > ecpm)
            {
                Log.Info($"{adsType} Already Loaded default ads better ecpm: {m_DefaultAds.GetEcpm(adsType)}");
                break;
            }

            // Looks at this entry and those above it, which is how the success of an earlier load
            // is noticed; the loads themselves are given no callback.
            if (entries.Take(i + 1).FirstOrDefault(ads => ads.IsLoaded(adsType)) is { } loaded)
            {
                Log.Info($"{adsType} Already Loaded ads ecpm: {loaded.GetEcpm(adsType)}");
                break;
            }

            Log.Info($"{adsType} Load ads ecpm:{ecpm}");
            entries[i].Load(adsType);
            yield return Wait.RealSeconds(SecondsBetweenLoads);
        }

        m_LoadCoroutine = null;
    }
}
