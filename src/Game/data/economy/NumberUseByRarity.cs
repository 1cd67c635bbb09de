namespace Vesk.Data;

/// <summary>The uses that one rewarded ad grants for a rarity, written in lower case.</summary>
public sealed class NumberUseByRarity
{
    public string rarity = "";
    public int number_use;
}
