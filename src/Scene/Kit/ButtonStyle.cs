namespace Vesk.Scene;

/// <summary>How a kind of button looks.</summary>
public sealed record ButtonStyle(Sprite? Face, Sprite? DisabledFace, TextStyle Caption);
