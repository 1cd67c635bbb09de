namespace Vesk.TrackingEvent;

/// <summary>The look was submitted.</summary>
public sealed class ClickSubmitLook : Level
{
    public override string Name => "click_btn_submit_look";
}
