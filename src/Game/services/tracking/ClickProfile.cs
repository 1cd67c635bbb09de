namespace Vesk.TrackingEvent;

/// <summary>The profile was opened.</summary>
public sealed class ClickProfile : Level
{
    public override string Name => "click_btn_profile";
}
