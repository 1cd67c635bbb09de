namespace Vesk.Engine;

/// <summary>Either an editing key or typed text.</summary>
internal readonly record struct Keystroke(Key? Key, string? Text);
