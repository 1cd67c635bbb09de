namespace Vesk.TrackingEvent;

/// <summary>A match's gold was multiplied with an ad.</summary>
public sealed class RewardAdsXGold : ResultLevel
{
    public override string Name => "reward_ads_x_gold";
}
