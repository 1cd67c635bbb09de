namespace Vesk.Debug;

/// <summary>The corners of the screen in which taps count towards opening the console.</summary>
[Flags]
public enum PositionActivate
{
    TopLeft = 1,
    TopRight = 2,
    BotLeft = 4,
    BotRight = 8,
}
