namespace Vesk.TrackingEvent;

/// <summary>A match was left from the settings.</summary>
public sealed class ClickQuit : Level
{
    public override string Name => "click_btn_quit";
}
