namespace Vesk.Match;

/// <summary>A rank, and for each theme the opponent's score below which it applies.</summary>
public sealed class BotRankByPoint
{
    public string rankName = "";
    public int casualPoint;
    public int glamPoint;
    public int partyPoint;
    public int beachPoint;

    /// <summary>Null for a text that is no theme.</summary>
    public int? GetPoint(string theme) => theme switch
    {
        nameof(ThemeStat.casual) => casualPoint,
        nameof(ThemeStat.glam) => glamPoint,
        nameof(ThemeStat.party) => partyPoint,
        nameof(ThemeStat.beach) => beachPoint,
        _ => null,
    };
}
