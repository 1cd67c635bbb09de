namespace Vesk.TrackingEvent;

/// <summary>The sale items were refreshed for gold.</summary>
public sealed class ClickButtonRefresh : Level
{
    public override string Name => "click_btn_refresh";
}
