namespace Vesk.TrackingEvent;

/// <summary>The main menu's start button was tapped.</summary>
public sealed class ClickStartNewGame : Level
{
    public override string Name => "click_btn_start_new_game";
}
