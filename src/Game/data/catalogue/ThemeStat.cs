namespace Vesk.Data;

/// <summary>The themes of a match. Tables and saves hold their names.</summary>
public enum ThemeStat
{
    beach,
    casual,
    glam,
    party,
}
