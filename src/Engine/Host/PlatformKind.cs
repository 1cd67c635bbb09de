namespace Vesk.Engine;

/// <summary>What the game believes it runs on.</summary>
public enum PlatformKind
{
    Android,
    Ios,
    Desktop,
    Editor,
}
