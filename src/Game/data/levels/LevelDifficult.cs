namespace Vesk.Data;

/// <summary>How often an opponent of one difficulty wins, and by how many percent it wins or loses.</summary>
public sealed class LevelDifficult(Difficult name, float winRate, Vector2 scoreWin, Vector2 scoreLose)
{
    public Difficult name = name;
    public float winRate = winRate;
    public Vector2 scoreWin = scoreWin;
    public Vector2 scoreLose = scoreLose;

    public Vector2 GetMinusScoreLose => new(-scoreLose.Y, -scoreLose.X);
}
