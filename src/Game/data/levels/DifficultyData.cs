namespace Vesk.Data;

/// <summary>The range of the opponent's points in a repeated level of one theme and difficulty.</summary>
public sealed class DifficultyData
{
    public int numb;
    public int MinPoint;
    public int MaxPoint;
    public string Category = "";
    public int Difficulty;
}
