namespace Vesk.Scene;

/// <summary>
/// The pictures of one item, front first. <c>Type</c> is the catalogue's, such as "Hairstyle"; <c>Main</c> is its
/// main colour as <c>#RRGGBB</c>, or empty.
/// </summary>
public sealed record ModelItem(
    string Name,
    string Type,
    bool ClosedHand,
    int OrderShift,
    IReadOnlyList<ModelPart> Parts,
    string Main = "")
{
    /// <summary>The resource that holds a catalogue item's menu icon. Defaults have none.</summary>
    public static string IconOf(string name) => $"{ResourceLoader.FOLDER_SPRITE}/{RawDataConverter.IconName(name)}";
}
