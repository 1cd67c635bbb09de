namespace Vesk.TrackingEvent;

/// <summary>An event about one catalogue item.</summary>
public abstract class LevelItem : Level
{
    public string itemID = "";

    public override string Name => "LEVEL_ITEM";

    public override Dictionary<string, object> GetParams() => new(base.GetParams()) { ["item_id"] = itemID };
}
