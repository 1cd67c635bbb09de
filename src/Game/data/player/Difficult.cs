namespace Vesk.Data;

/// <summary>How hard the opponent tries. Saved as its number.</summary>
public enum Difficult
{
    VeryEasy = 1,
    Easy,
    Normal,
    Hard,
    VeryHard,
    Impossible,
}
