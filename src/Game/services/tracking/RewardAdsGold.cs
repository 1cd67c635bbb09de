namespace Vesk.TrackingEvent;

/// <summary>The shop's free gold was earned with an ad.</summary>
public sealed class RewardAdsGold : Level
{
    public override string Name => "reward_ads_gold";
}
