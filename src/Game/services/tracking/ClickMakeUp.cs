namespace Vesk.TrackingEvent;

/// <summary>The makeup menu was opened.</summary>
public sealed class ClickMakeUp : Level
{
    public override string Name => "click_btn_make_up";
}
