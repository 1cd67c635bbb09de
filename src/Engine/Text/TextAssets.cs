namespace Vesk.Engine;

/// <summary>What rich-text tags can name. The scene fills it; an unknown name changes nothing.</summary>
public static class TextAssets
{
    public static Dictionary<string, Font> Fonts => S.fonts;
    public static Dictionary<string, FontMaterial> Materials => S.materials;

    /// <summary>Inline sprites, by name or by their place in this order.</summary>
    public static OrderedDictionary<string, Sprite> Sprites => S.sprites;

    private static State S => Instance.Current.Get<State>();

    private sealed class State
    {
        public readonly Dictionary<string, Font> fonts = [];
        public readonly Dictionary<string, FontMaterial> materials = [];
        public readonly OrderedDictionary<string, Sprite> sprites = [];
    }
}
