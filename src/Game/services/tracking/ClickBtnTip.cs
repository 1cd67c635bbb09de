/*
 * Adds the theme requirements, joined with dots, to the level and gold parameters.
 */
namespace Vesk.TrackingEvent;

/// <summary>The theme tip was opened.</summary>
public sealed class ClickBtnTip : Level
{
    public override string Name => "click_btn_tip";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["requirements"] = Requirements };
}
