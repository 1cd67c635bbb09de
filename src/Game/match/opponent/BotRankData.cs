namespace Vesk.Match;

/// <summary>A rank of opponents: the rarities that it dresses in.</summary>
public sealed class BotRankData
{
    /// <summary>In place of a rarity: nothing of that kind is worn.</summary>
    public const string None = "X";

    public string name = "";
    public string costumeSet = "";
    public string accessory = "";
    public string makeup = "";
}
