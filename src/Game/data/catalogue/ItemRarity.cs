namespace Vesk.Data;

/// <summary>The rarities, as the catalogue writes them.</summary>
public static class ItemRarity
{
    public const string Common = "Common";
    public const string Rare = "Rare";
    public const string Epic = "Epic";

    public static readonly IReadOnlyList<string> All = [Common, Rare, Epic];
}
