namespace Vesk.Scene;

/// <summary>The body in one skin tone (<c>#RRGGBB</c>), its parts listed from the rear.</summary>
public sealed record ModelSkin(int Id, string Tone, IReadOnlyList<ModelPart> Parts);
