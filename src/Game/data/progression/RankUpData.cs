namespace Vesk.Data;

/// <summary>A step of the rank ladder: the item types and rarity that a level unlocks.</summary>
public sealed class RankUpData
{
    public const string AllRarities = "All";

    /// <summary>The title; empty on a row that only unlocks.</summary>
    public string rank = "";
    public int levelUnlock;

    /// <summary>Item types, separated by commas.</summary>
    public string type = "";
    public string rarity = "";
    public int coin;
    public List<string> listType = [];
}
