/*
 * Sends the level parameters plus screen_name, which stays empty unless the caller sets it.
 */
namespace Vesk.TrackingEvent;

/// <summary>The look was previewed.</summary>
public sealed class ClickPreview : Level
{
    public string screen_name = "";

    public override string Name => "click_btn_preview";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["screen_name"] = screen_name };
}
