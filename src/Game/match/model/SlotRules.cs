namespace Vesk.Match;

/// <summary>
/// What ties a model's slots together: a dress empties the top and the bottom, either of them empties the dress, and
/// each half of the body is covered by its own slot or by the dress.
/// </summary>
public static class SlotRules
{
    /// <summary>Wires the rules into a model's slots, which are found by their item type.</summary>
    public static void Apply(Human model, IReadOnlyDictionary<string, ItemType> slots)
    {
        (ItemType top, ItemType bottom, ItemType dress) =
            (slots[ItemTypeName.Top], slots[ItemTypeName.Bottom], slots[ItemTypeName.Dress]);
        (dress.listConflict, top.listConflict, bottom.listConflict) = ([top, bottom], [dress], [dress]);
        (model.listTopCanNude, model.listBotCanNude) = ([top, dress], [bottom, dress]);
    }

    /// <summary>Whether an item of this type raises her legs in the variant with changing poses.</summary>
    public static bool NeedsLegHigh(string itemType) => itemType == ItemTypeName.Shoes;
}
