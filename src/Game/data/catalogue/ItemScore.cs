namespace Vesk.Data;

/// <summary>What an item is worth for one theme, part of the day or requirement.</summary>
public sealed class ItemScore(string type, int score)
{
    public string type = type;
    public int score = score;
}
