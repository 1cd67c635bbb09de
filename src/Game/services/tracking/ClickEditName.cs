namespace Vesk.TrackingEvent;

/// <summary>The profile's edit-name button was tapped.</summary>
public sealed class ClickEditName : Level
{
    public override string Name => "click_btn_edit_name";
}
