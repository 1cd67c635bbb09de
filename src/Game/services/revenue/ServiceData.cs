/*
 * Adds up ad revenue by kind and works out how much of it each analytics event should report. Init
 * must run first: it sets up the milestones and the push action. OnAdRevenue then adds each
 * payment to the sums and fires the milestones the total has passed. The amounts reported are
 * differences: a map or field remembers what a sum stood at when it was last reported, and the
 * next report covers only what came after. These marks are saved along with the sums, so the
 * reckoning carries on in the next run.
 */
using System.Text.Json.Serialization;

namespace Vesk.Services;

/// <summary>
/// The saved state of the services: the no-ads switches, the clock policy and the ad revenue in dollars.
/// </summary>
public sealed class ServiceData
{
    private static readonly int[] s_DefaultCents = [1, 5, 10, 50, 100];

    public bool isNoAds;
    public bool isNoAdsReward;
    public bool isInterFallbackForReward;
    public TimeCheckType timeCheckType;

    /// <summary>
    /// The values are delegates, which the JSON serializer cannot write, so they are left out and
    /// have to be registered again in each run.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, Func<Dictionary<string, object>>>? dictCustomParams;

    public float revTotalAd;
    public float revInterAd;
    /// <summary>
    /// Maps a milestone to what revInterAd stood at when SetValueToSumRevAd last marked it. The
    /// other maps keyed by int do the same for their own sums.
    /// </summary>
    public Dictionary<int, float> dictMilestoneInter = [];
    public float revRewardAd;
    public Dictionary<int, float> dictMilestoneReward = [];
    public float revBannerAd;
    public Dictionary<int, float> dictMilestoneBanner = [];
    public float revInterNReward;
    public Dictionary<int, float> dictMilestoneRewardNInter = [];
    public float lastRevFBPurchase;
    /// <summary>
    /// Maps a milestone's step to the total revenue at its last event, 0 if it has not fired.
    /// </summary>
    public Dictionary<float, float> dictMilestoneCentRev = [];
    public List<RevMilestone> ListRevMilestones = [];

    /// <summary>
    /// Each instance builds its own milestones, because a RevMilestone carries a threshold that
    /// changes. They are used when the config gives no list.
    /// </summary>
    private readonly List<RevMilestone> m_ListSetup =
        [.. s_DefaultCents.Select(AdjustAnalyticEventConfig.CentMilestone)];
    private PushEventAction? m_PushEventAction;

    public static string GetPrefixEvent(RevAdType adType) => adType switch
    {
        RevAdType.INTER => "rev_inter_",
        RevAdType.REWARD => "rev_reward_",
        RevAdType.INTER_N_REWARD => "rev_inter_n_reward_",
        _ => "rev_banner_",
    };

    public void Init(AdjustAnalyticEventConfig? config, PushEventAction? pushEventAction)
    {
        InitRevMilestone(config);
        m_PushEventAction = pushEventAction;

        // A stored record may spell a map as null.
        dictMilestoneInter ??= [];
        dictMilestoneReward ??= [];
        dictMilestoneBanner ??= [];
        dictMilestoneRewardNInter ??= [];
    }

    public void OnAdRevenue(AdsEnum adType, float revenue)
    {
        revTotalAd += revenue;
        switch (adType)
        {
            // Interstitial and reward revenue also counts towards the combined sum, while other ad
            // types all go to the banner sum.
            case AdsEnum.INTERSTITIAL:
                AddTo(ref revInterAd, "Rev Inter:");
                AddTo(ref revInterNReward, "Rev Reward & Inter:");
                break;
            case AdsEnum.REWARD:
                AddTo(ref revRewardAd, "Rev Reward:");
                AddTo(ref revInterNReward, "Rev Reward & Inter:");
                break;
            default:
                AddTo(ref revBannerAd, "Rev Banner:");
                break;
        }

        Log.Info("Total Rev:" + revTotalAd);
        foreach (RevMilestone milestone in ListRevMilestones)
        {
            if (milestone.IsEnoughRev(revTotalAd))
            {
                // For a step of 0.5 last fired at 0.6, the threshold is 1; a total of 1.1 fires it
                // with an amount of 0.5. The mark then moves to 1.1, so that no revenue is
                // reported twice.
                float amount = milestone.RaiseRev(revTotalAd, dictMilestoneCentRev[milestone.step]);
                dictMilestoneCentRev[milestone.step] = revTotalAd;
                m_PushEventAction?.Invoke(milestone.eventName, amount, null);
            }
        }

        void AddTo(ref float sum, string caption)
        {
            sum += revenue;
            Log.Info(caption + sum);
        }
    }

    /// <summary>
    /// Reading does not move the mark, so the same amount comes back until SetValueToSumRevAd is
    /// called. With a sum of 0.8 and a mark of 0.5 it gives 0.3; a milestone without a mark starts
    /// from 0 and gives the whole sum.
    /// </summary>
    public float GetValueToSumRevAd(RevAdType adType, int milestone)
    {
        Dictionary<int, float> lastRevs = GetDictMilestoneAd(adType);
        lastRevs.TryAdd(milestone, 0);
        return GetRevAd(adType) - lastRevs[milestone];
    }

    public void SetValueToSumRevAd(RevAdType adType, int milestone) =>
        GetDictMilestoneAd(adType)[milestone] = GetRevAd(adType);

    public Dictionary<int, float> GetDictMilestoneAd(RevAdType adType) => adType switch
    {
        RevAdType.INTER => dictMilestoneInter,
        RevAdType.REWARD => dictMilestoneReward,
        RevAdType.INTER_N_REWARD => dictMilestoneRewardNInter,
        _ => dictMilestoneBanner,
    };

    /// <summary>
    /// Reads and moves the mark in one step: a total of 3 with a mark of 1 gives 2, and a second
    /// call straight after gives 0. Call it once per purchase event.
    /// </summary>
    public float GetRevFBPurchaseValueToSum()
    {
        Log.Info("Last Rev For Purchase:" + lastRevFBPurchase);
        float amount = revTotalAd - lastRevFBPurchase;
        lastRevFBPurchase = revTotalAd;
        Log.Info("Value to sum purchase:" + amount);
        return amount;
    }

    public void SetDictEventParam(string eventName, Func<Dictionary<string, object>>? funcParams)
    {
        // A null function is ignored and leaves an earlier one for that event in place; any other
        // replaces it.
        if (funcParams is not null)
        {
            (dictCustomParams ??= [])[eventName] = funcParams;
        }
    }

    private void InitRevMilestone(AdjustAnalyticEventConfig? config)
    {
        ListRevMilestones = config?.GetListRevAllAdCentMilestone() ?? m_ListSetup;
        dictMilestoneCentRev ??= [];
        foreach (RevMilestone milestone in ListRevMilestones)
        {
            dictMilestoneCentRev.TryAdd(milestone.step, 0);
            // Starting from the total at the last event brings back the threshold the milestone
            // had before. A step seen for the first time starts from 0, so its threshold is the
            // step itself.
            milestone.InitRev(dictMilestoneCentRev[milestone.step]);
        }
    }

    private float GetRevAd(RevAdType adType) => adType switch
    {
        RevAdType.INTER => revInterAd,
        RevAdType.REWARD => revRewardAd,
        RevAdType.INTER_N_REWARD => revInterNReward,
        _ => revBannerAd,
    };
}
