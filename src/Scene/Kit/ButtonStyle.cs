namespace Vesk.Scene;

/// <summary>How a kind of button looks.</summary>
/// <param name="Gap">Between the pieces of its content.</param>
public sealed record ButtonStyle(Sprite? Face, Sprite? DisabledFace, TextStyle Caption, float Gap);
