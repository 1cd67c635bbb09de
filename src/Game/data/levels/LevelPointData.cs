namespace Vesk.Data;

/// <summary>A level as it is played: its theme, part of the day and the opponent's points.</summary>
public sealed class LevelPointData
{
    public int level;
    public string theme = "";
    public string time = "";
    public int point;
    public int difficulty;
}
