namespace Vesk.TrackingEvent;

/// <summary>The world map was opened.</summary>
public sealed class ClickButtonWorldMap : Level
{
    public override string Name => "click_btn_worldmap";
}
