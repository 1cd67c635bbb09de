namespace Vesk.TrackingEvent;

/// <summary>An item was asked for in exchange for an ad.</summary>
public sealed class RewardAdsTryItem : LevelItem
{
    public override string Name => "reward_ads_try_item";
}
