namespace Vesk.Data;

/// <summary>The parts of the day of a match. Tables and saves hold their names.</summary>
public enum ThemeTime
{
    mid,
    day,
    night,
}
