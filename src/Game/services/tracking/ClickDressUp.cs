namespace Vesk.TrackingEvent;

/// <summary>The clothes menu was opened.</summary>
public sealed class ClickDressUp : Level
{
    public override string Name => "click_btn_dress_up";
}
