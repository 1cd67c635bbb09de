namespace Vesk.TrackingEvent;

/// <summary>An ad offer after a match was declined.</summary>
public sealed class ClickNoThanks : ResultLevel
{
    public override string Name => "click_btn_no_thanks";
}
