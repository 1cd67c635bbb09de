namespace Vesk.TrackingEvent;

/// <summary>The matching screen's start button was tapped.</summary>
public sealed class ClickStart : Level
{
    public override string Name => "click_btn_start";
}
