namespace Vesk.TrackingEvent;

/// <summary>The model skins were opened.</summary>
public sealed class ClickModel : Level
{
    public override string Name => "click_btn_model";
}
