namespace Vesk.Services;

public sealed partial class ServicesController
{
    public const string SHOW_FULL_AD = "show_full_ad";
    public const string SHOW_REWARD_AD = "show_reward_ad";

    /// <summary>From this count on, shown ads are no longer reported under a numbered event.</summary>
    private const int NumberedAdsLimit = 100;

    /// <summary>
    /// Real seconds since start-up at which the interstitial cooldown last began; negative for never.
    /// </summary>
    public float lastFullAdsTime = -1;

    private bool IsInterstitialOff => config.IsNoAds || Bound().m_ServiceData.isNoAds;

    /// <summary>The largest power of ten that is no larger than the number, but at least ten.</summary>
    public static int GetMilestone(int number)
    {
        int value = 10;
        while (number / value > 9)
        {
            value *= 10;
        }

        return value;
    }

    /// <summary>Calls <paramref name="closeCallback"/> for an earned reward. An ad left early calls nobody.</summary>
    public void ShowRewardAds(Action? closeCallback, Action? skipCallback = null, bool isResetInterCD = true)
    {
        if (Application.IsEditor || config.IsNoAds || Bound().m_ServiceData.isNoAdsReward)
        {
            closeCallback?.Invoke();
            return;
        }

        Log.Info("Show reward ads");
        if (m_Ads.IsLoaded(AdsEnum.REWARD))
        {
            m_Ads.Show(AdsEnum.REWARD, OnResult);
        }
        else if (m_ServiceData.isInterFallbackForReward)
        {
            ShowFullAds(null, closeCallback, skipCallback, null);
        }
        else
        {
            skipCallback?.Invoke();
        }

        void OnResult(AdsEventArgs result)
        {
            if (result.isSuccess)
            {
                if (isResetInterCD)
                {
                    ResetTimeShowFullAds();
                }

                PushEvent(SHOW_REWARD_AD);
                PushNumberedAd("reward_", GetEventCount(SHOW_REWARD_AD), reportsPerMilestone: 2);
            }

            if (result is not { isSuccess: true, isSkip: false })
            {
                skipCallback?.Invoke();
                return;
            }

            closeCallback?.Invoke();

            // What the reward has promised is saved now: it may have come while the ad is still in front, with the
            // game's saves standing still, and the player may end the game before closing it.
            Controllers.Get<DataController>()?.SaveData();
        }
    }

    public void ShowFullAds(string? position, Action? closeCallback) =>
        ShowFullAds(closeCallback, null, null, position);

    public void ShowFullAds(Action? closeCallback, Action? canShowCallback, Action? cantShowCallback, string? position)
    {
        if (IsInterstitialOff)
        {
            Log.Info("show full ads");
            closeCallback?.Invoke();
            return;
        }

        m_Ads.Show(AdsEnum.INTERSTITIAL, result =>
        {
            if (result.isSuccess)
            {
                PushEvent(SHOW_FULL_AD, position, 1, null);
                ResetTimeShowFullAds();
                PushNumberedAd("inter_", GetEventCount(SHOW_FULL_AD), reportsPerMilestone: 1);
            }

            (result.isSuccess ? canShowCallback : cantShowCallback)?.Invoke();
            closeCallback?.Invoke();
        });
    }

    public void ShowFullAdsWithTime(float timeCondition, string? position, Action? closeCallback) =>
        ShowFullAdsWithTime(timeCondition, closeCallback, null, position);

    /// <summary>
    /// Answers whether an interstitial was attempted; <paramref name="closeCallback"/> runs either way.
    /// </summary>
    public bool ShowFullAdsWithTime(
        float timeCondition, Action? closeCallback, Action? canShowCallback = null, string? position = null)
    {
        if (IsInterstitialOff || !HasCooledDown(timeCondition))
        {
            closeCallback?.Invoke();
            return false;
        }

        ShowFullAds(closeCallback, canShowCallback, null, position);
        return true;
    }

    public bool IsCanShowFullAds() => Ads().IsLoaded(AdsEnum.INTERSTITIAL);

    public bool IsCanShowFullAdsWithTime(float timeCondition) => HasCooledDown(timeCondition) && IsCanShowFullAds();

    public bool IsRewardLoaded() => !Application.IsEditor && Ads().IsLoaded(AdsEnum.REWARD);

    public void ResetTimeShowFullAds() => lastFullAdsTime = (float)Clock.RealTime;

    public bool IsConfigNoAds()
    {
        Log.Info("config:" + config);
        return config.IsNoAds;
    }

    private bool HasCooledDown(float seconds) => lastFullAdsTime < 0 || Clock.RealTime - lastFullAdsTime >= seconds;

    private void PushNumberedAd(string prefix, int count, int reportsPerMilestone)
    {
        if (count is > 0 and < NumberedAdsLimit && count % (GetMilestone(count) / reportsPerMilestone) == 0)
        {
            PushEvent(prefix + count);
        }
    }
}
