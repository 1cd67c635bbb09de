namespace Vesk.TrackingEvent;

/// <summary>The settings were opened.</summary>
public sealed class ClickSettings : Level
{
    public override string Name => "click_btn_settings";
}
