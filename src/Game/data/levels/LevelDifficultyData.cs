namespace Vesk.Data;

/// <summary>A row of the level sheet.</summary>
public sealed class LevelDifficultyData
{
    public int level;
    public string theme = "";

    /// <summary>A part of the day, "random", or empty for a row that repeats after the fixed levels.</summary>
    public string time = "";
    public int difficulty;
    public int point;

    /// <summary>Only the first row's counts.</summary>
    public int seed;
}
