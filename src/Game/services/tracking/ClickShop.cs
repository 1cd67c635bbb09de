namespace Vesk.TrackingEvent;

/// <summary>The shop tab was tapped.</summary>
public sealed class ClickShop : Level
{
    public override string Name => "click_btn_shop";
}
