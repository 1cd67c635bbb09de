namespace Vesk.TrackingEvent;

/// <summary>Keys were asked for in exchange for an ad.</summary>
public sealed class RewardAdsGetKey : Level
{
    public override string Name => "reward_ads_get_key";
}
