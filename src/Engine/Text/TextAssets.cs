namespace Vesk.Engine;

/// <summary>What rich-text tags can name. The scene fills it; an unknown name changes nothing.</summary>
public static class TextAssets
{
    public static Dictionary<string, Font> Fonts { get; } = [];
    public static Dictionary<string, FontMaterial> Materials { get; } = [];

    /// <summary>Inline sprites, by name or by their place in this order.</summary>
    public static OrderedDictionary<string, Sprite> Sprites { get; } = [];
}
