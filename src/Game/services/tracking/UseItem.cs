/*
 * Extends the item event with two values that the caller sets; left alone, they are sent as false
 * and 0.
 */
namespace Vesk.TrackingEvent;

/// <summary>An item was worn in a scored look.</summary>
public sealed class UseItem : LevelItem
{
    public bool is_free_item_rotation;
    public int percentage_makeup;

    public override string Name => "use_item";

    public override Dictionary<string, object> GetParams() => new(base.GetParams())
    {
        ["free_item_rotation"] = is_free_item_rotation,
        ["percentage_makeup"] = percentage_makeup,
    };
}
