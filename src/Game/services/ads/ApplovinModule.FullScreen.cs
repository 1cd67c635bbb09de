/*
 * Runs the load and show cycle of interstitials and rewarded ads. A request stores its callback in
 * the format's AdsStateData and calls the SDK; the SDK's events later settle the flags, answer the
 * stored callback and may start the next load. The subscriptions must be made before the first
 * load, or its result would reach nobody.
 */
namespace Vesk.Services;

public sealed partial class ApplovinModule
{
    /// <summary>Immediate reloads after a failed load, per format and run.</summary>
    private const int MaxRetries = 3;

    private readonly AdsStateData m_FullAdsState = new();
    private readonly AdsStateData m_RewardAdsState = new();
    private int m_LoadFullAdCount;
    private int m_LoadRewardCount;

    /// <summary>
    /// Nothing else lowers these counters, not even a successful load, so a format that has used up
    /// its retries gets no more of them until this is called.
    /// </summary>
    public void ResetLoadCount() => m_LoadFullAdCount = m_LoadRewardCount = 0;

    private void LoadInterstitial(Action<AdsEventArgs>? callback)
    {
        // There is one slot for a waiting caller: a new request replaces the callback of a load
        // still under way, and the running load then answers the newer one.
        m_FullAdsState.onLoad = callback;
        if (m_FullAdsState.isLoading)
        {
            return;
        }

        if (IsLoaded(AdsEnum.INTERSTITIAL))
        {
            AdsStateData.SafeInvoke(callback, AdsEventArgs.DONE);
            return;
        }

        m_FullAdsState.Reset();
        m_FullAdsState.isLoading = true;
        m_Sdk.Interstitial.Load(m_Config.interstitialID);
    }

    private void ShowInterstitial(Action<AdsEventArgs>? callback)
    {
        m_FullAdsState.isWaitToShow = true;
        // Without a ready ad the caller hears FAIL and onShow is left alone, so only an ad handed
        // to the SDK can answer the stored callback.
        if (!IsLoaded(AdsEnum.INTERSTITIAL))
        {
            AdsStateData.SafeInvoke(callback, AdsEventArgs.FAIL);
            return;
        }

        m_FullAdsState.onShow = callback;
        m_Sdk.Interstitial.Show(m_Config.interstitialID);
    }

    private void SubscribeInterstitial(IFullScreenAds ads)
    {
        AdsStateData state = m_FullAdsState;
        ads.Loaded += () =>
        {
            Settle(state, isLoaded: true, "InterstitialAd_OnAdLoaded");
            state.AnswerLoad(AdsEventArgs.DONE);
        };
        ads.LoadFailed += error =>
        {
            // Order matters here. Settle clears isLoading, without which the retry would return
            // early, and the answer goes out before Retry, whose Load stores a null callback over
            // the waiting one. The caller thus hears FAIL at the first failure, while retries go
            // on unheard.
            Settle(state, isLoaded: false, "InterstitialAd_OnAdFailedToLoad : " + error);
            state.AnswerLoad(AdsEventArgs.FAIL);
            Retry(AdsEnum.INTERSTITIAL, ref m_LoadFullAdCount, "Reload full ad after failed to load:");
        };
        ads.Hidden += () =>
        {
            // A closed ad is used up, so the format counts as unloaded before AutoReload asks for
            // the next one.
            Settle(state, isLoaded: false, "InterstitialAd_OnAdClosed");
            state.AnswerShow(AdsEventArgs.DONE);
            AutoReload(AdsEnum.INTERSTITIAL);
        };
        ads.DisplayFailed += _ =>
        {
            Settle(state, isLoaded: false, "InterstitialAd_OnAdFailedToDisplay");
            state.AnswerShow(AdsEventArgs.FAIL);
            AutoReload(AdsEnum.INTERSTITIAL);
        };
        ads.RevenuePaid += OnAdRevenuePaidEvent;
    }

    private void LoadRewarded(Action<AdsEventArgs>? callback)
    {
        m_RewardAdsState.onLoad = callback;
        if (!m_RewardAdsState.isLoading && !IsLoaded(AdsEnum.REWARD))
        {
            (m_RewardAdsState.isLoading, m_RewardAdsState.isLoaded) = (true, false);
            m_Sdk.Rewarded.Load(m_Config.rewardID);
        }
    }

    private void ShowRewarded(Action<AdsEventArgs>? callback)
    {
        if (!IsLoaded(AdsEnum.REWARD))
        {
            AdsStateData.SafeInvoke(callback, AdsEventArgs.FAIL_NOT_LOADED);
            return;
        }

        m_RewardAdsState.onShow = callback;
        m_Sdk.Rewarded.Show(m_Config.rewardID);
    }

    private void SubscribeRewarded(IFullScreenAds ads)
    {
        AdsStateData state = m_RewardAdsState;
        ads.Loaded += () =>
        {
            Settle(state, isLoaded: true, "RewardedAdsView_OnAdLoaded");
            state.AnswerLoad(AdsEventArgs.DONE);
        };
        ads.LoadFailed += error =>
        {
            Settle(state, isLoaded: false, "RewardedAdsView_OnAdFailedToLoad : " + error);
            state.AnswerLoad(AdsEventArgs.FAIL);
            Retry(AdsEnum.REWARD, ref m_LoadRewardCount, "Reload reward after failed to load:");
        };
        // The reward is answered when it is earned, without waiting for the ad to close.
        // AnswerShow clears the callback, so a later event cannot deliver it twice.
        ads.RewardReceived += () => state.AnswerShow(AdsEventArgs.DONE_NO_SKIP);
        ads.DisplayFailed += error =>
        {
            Settle(state, isLoaded: false, "RewardedAdsView_OnAdFailedToShow : " + error);
            state.AnswerShow(AdsEventArgs.FAIL);
        };
        ads.Hidden += () =>
        {
            Settle(state, isLoaded: false, "RewardedAdsView_OnAdClosed");
            AutoReload(AdsEnum.REWARD);
        };
        ads.RevenuePaid += OnAdRevenuePaidEvent;
    }

    /// <summary>
    /// Ends a load or a show: isLoading always becomes false, which lets the next request through.
    /// </summary>
    private static void Settle(AdsStateData state, bool isLoaded, string note)
    {
        AdsStateData.DebugLog(note);
        (state.isLoading, state.isLoaded) = (false, isLoaded);
    }

    /// <summary>
    /// Works whether or not automatic reload is on. The counter is passed by reference and raised
    /// before the load: failures one to three log 1, 2 and 3 and load again, and the fourth stops.
    /// </summary>
    private void Retry(AdsEnum format, ref int retries, string note)
    {
        if (retries < MaxRetries)
        {
            AdsStateData.DebugLog(note + ++retries);
            Load(format);
        }
    }

    private void AutoReload(AdsEnum format)
    {
        if (m_IsAutoReload)
        {
            Load(format);
        }
    }
}
