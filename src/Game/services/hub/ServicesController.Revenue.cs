/*
 * Turns shown ads into milestone events and revenue reports. PushEvent calls PushAdCountMilestones
 * for each event and, unless onPushEvent was set, ReportEveryTenthAd, which leads to
 * PushFBLogPurchase. Both rely on PushEvent having raised the event's count already. The revenue
 * figures live in m_ServiceData.
 */
namespace Vesk.Services;

public sealed partial class ServicesController
{
    private const int AdsPerRevenueReport = 10;

    /// <summary>
    /// Filled from the event sheet during binding; without a sheet it stays empty and no milestone
    /// is reported.
    /// </summary>
    private Dictionary<RevAdType, List<int>> m_DictListMilestoneAd = [];

    private int ShownAdCount => GetEventCount(SHOW_FULL_AD) + GetEventCount(SHOW_REWARD_AD);

    public void SetRevAllAd(float value) => Bound().m_ServiceData.revTotalAd = value;

    public float GetRevAllAd() => Bound().m_ServiceData.revTotalAd;

    /// <summary>Does nothing: the event sheet alone names the milestones.</summary>
    public void AddListMilestoneAd(RevAdType adType, List<int> listMilestone)
    {
    }

    /// <summary>Reports the ad revenue since the last report through the social network's purchase channel.</summary>
    public void PushFBLogPurchase()
    {
        if (Outside.Social.IsInitialized)
        {
            // Worked out only when the network is up, since GetValueToSum has side effects on the
            // stores.
            Outside.Social.LogPurchase(GetValueToSum(), "USD");
        }
    }

    public float GetValueToSum()
    {
        ServiceData record = Bound().m_ServiceData;
        // Moves a value left in the preference store into the record. Deleting the key makes this
        // happen once, so that it cannot overwrite the record's newer value on a later call.
        if (Preferences.HasKey(LAST_TOTAL_REV))
        {
            record.lastRevFBPurchase = Preferences.GetFloat(LAST_TOTAL_REV, 0);
            Preferences.DeleteKey(LAST_TOTAL_REV);
        }

        return record.GetRevFBPurchaseValueToSum();
    }

    private void ReportEveryTenthAd(string eventName)
    {
        // The count test applies to both names. Six interstitials and four reward ads make 10, so
        // the tenth ad reports.
        if (eventName is SHOW_FULL_AD or SHOW_REWARD_AD && ShownAdCount % AdsPerRevenueReport == 0)
        {
            PushFBLogPurchase();
        }
    }

    private void PushAdCountMilestones(string eventName)
    {
        if (eventName is SHOW_FULL_AD or SHOW_REWARD_AD)
        {
            PushEventMilestoneAd(
                eventName == SHOW_FULL_AD ? RevAdType.INTER : RevAdType.REWARD, GetEventCount(eventName));
            PushEventMilestoneAd(RevAdType.INTER_N_REWARD, ShownAdCount);
        }
    }

    private void PushEventMilestoneAd(RevAdType adType, int count)
    {
        if (count <= 0 || !m_DictListMilestoneAd.TryGetValue(adType, out List<int>? milestones))
        {
            return;
        }

        // Zero is skipped because count % 0 would throw. With milestones 5 and 10, a count of 10
        // reports both and 15 only the 5.
        foreach (int milestone in milestones.Where(milestone => milestone != 0 && count % milestone == 0))
        {
            string name = ServiceData.GetPrefixEvent(adType) + milestone;
            float amount = m_ServiceData.GetValueToSumRevAd(adType, milestone);
            Log.Info($"{name} valueToSum:{amount}");
            Log.Info($"{name} lastRev:{m_ServiceData.GetDictMilestoneAd(adType)[milestone]}");
            // This re-enters PushEvent, but the name ends in the milestone's digits, so it matches
            // neither ad event and goes no deeper.
            PushEvent(name, amount);
            m_ServiceData.SetValueToSumRevAd(adType, milestone);
        }
    }
}
