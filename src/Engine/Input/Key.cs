namespace Vesk.Engine;

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Space,
}
