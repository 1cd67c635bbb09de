/*
 * Names the item types and groups them into clothes, accessories and makeup. ListDataItem compares
 * these strings exactly with the type of a row, so a different spelling finds no items.
 */
namespace Vesk.Data;

/// <summary>The item types, as the catalogue writes them.</summary>
public static class ItemTypeName
{
    public const string Top = "Top";
    public const string Bottom = "Bottom";
    public const string Dress = "Dress";
    public const string Shoes = "Shoes";
    public const string Bag = "Bag";
    public const string Accessories = "Accessories";
    public const string Glasses = "Glasses";
    public const string Necklace = "Necklace";
    public const string Earrings = "Earrings";
    public const string Hairstyle = "Hairstyle";
    public const string Lipstick = "Lipstick";
    public const string Eyes = "Eyes";
    public const string Eyeshadow = "Eyeshadow";
    public const string Eyelash = "Eyelash";
    public const string Eyebrow = "Eyebrow";

    /// <summary>
    /// A group, not an outfit: ListDataItem.ListConflictType pairs Dress with both Top and Bottom
    /// as conflicting.
    /// </summary>
    public static readonly IReadOnlyList<string> Costume = [Top, Bottom, Dress, Shoes];
    public static readonly IReadOnlyList<string> Accessory = [Bag, Accessories, Glasses, Necklace, Earrings, Hairstyle];
    public static readonly IReadOnlyList<string> MakeUp = [Lipstick, Eyes, Eyeshadow, Eyelash, Eyebrow];
    /// <summary>
    /// Must stay below the three lists: static initialisers run in textual order, and spreading a
    /// list that is still null would throw.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [.. Costume, .. Accessory, .. MakeUp];
}
