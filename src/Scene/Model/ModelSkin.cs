namespace Vesk.Scene;

/// <summary>
/// The body in one skin tone (<c>#RRGGBB</c>), its parts listed from the rear. <c>Face</c> holds the bare face's
/// defaults as this skin wears them, each named after the default that it stands in for.
/// </summary>
public sealed record ModelSkin(
    int Id,
    string Tone,
    IReadOnlyList<ModelPart> Parts,
    IReadOnlyList<ModelItem>? Face = null);
