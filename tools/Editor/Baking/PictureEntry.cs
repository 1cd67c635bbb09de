using System.Text.Json.Serialization;

namespace Vesk.Editor;

/// <summary>What the index of the resources says about one picture.</summary>
public sealed record PictureEntry(
    int Width,
    int Height,
    float PixelsPerUnit,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] float[]? Border,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Lossy)
{
    public const string IndexFile = "pictures.json";
}
