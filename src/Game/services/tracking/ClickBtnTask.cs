namespace Vesk.TrackingEvent;

/// <summary>The daily-task tab was tapped.</summary>
public sealed class ClickBtnTask : Level
{
    public override string Name => "click_btn_task";
}
