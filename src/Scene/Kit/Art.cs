namespace Vesk.Scene;

/// <summary>The baked pictures. A missing one is reported and then simply not drawn.</summary>
public static class Art
{
    public static Sprite? Load(string path)
    {
        Sprite? sprite = Resources.LoadSprite(path);
        if (sprite is null)
        {
            Log.Error($"There is no picture {path}");
        }

        return sprite;
    }

    /// <summary>An interface picture that all skins share.</summary>
    public static Sprite? Icon(string name) => Load($"Interface/{name}");

    /// <summary>A white symbol, to be tinted.</summary>
    public static Sprite? Glyph(string name) => Icon($"glyph-{name}");

    public static Sprite[] Particles(params string[] names) =>
        [.. names.Select(name => Icon($"particle-{name}")).OfType<Sprite>()];
}
