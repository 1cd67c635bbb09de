namespace Vesk.TrackingEvent;

/// <summary>The sale items were refreshed with an ad.</summary>
public sealed class ClickAdsRefresh : Level
{
    public override string Name => "click_ads_refresh";
}
