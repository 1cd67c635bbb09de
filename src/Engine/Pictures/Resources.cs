using System.Text.Json;

namespace Vesk.Engine;

/// <summary>The built content's resource folders. A path has slashes; a picture's path has no extension.</summary>
public static class Resources
{
    private const int IdleFrames = 60 * 120;
    private const string IndexFile = "pictures.json";

    private static ref Dictionary<string, Sprite> s_Sprites => ref S.sprites;
    private static ref string? s_IndexedFolder => ref S.indexedFolder;

    /// <summary>
    /// Whether an asynchronous load decodes the pixels; a host that seldom draws has no use for them.
    /// </summary>
    public static bool DecodesAhead
    {
        get => S.decodesAhead;
        set => S.decodesAhead = value;
    }

    // Each game reads the index and decodes its pictures for itself, though games side by side show the same
    // pictures: a texture keeps its levels, its loads and the frame of its last use for the game that draws it, and
    // the budget unloads by that game's frames, so sharing one would need a lock around every draw.
    private static State S => Instance.Current.Get<State>();

    public static int LoadedPictureCount => TextureBudget.Count;

    private static string Folder => Path.Combine(Application.ContentPath, "Resources");

    /// <summary>
    /// Null when there is no such picture. Cheap: pixels are decoded when they are first drawn or read.
    /// </summary>
    public static Sprite? LoadSprite(string path)
    {
        if (s_IndexedFolder != Application.ContentPath)
        {
            (s_Sprites, s_IndexedFolder) = (ReadIndex(), Application.ContentPath);
        }

        return s_Sprites.GetValueOrDefault(path);
    }

    /// <summary>Resolves in a later frame with the pixels decoded, or with null when the picture is missing.</summary>
    public static Promise<Sprite?> LoadSpriteAsync(string path)
    {
        Sprite? sprite = LoadSprite(path);
        if (sprite is null)
        {
            return Workers.Await(Task.FromResult(sprite));
        }

        var loaded = new Promise<Sprite?>();
        sprite.LoadAhead().Then(_ => loaded.Resolve(sprite));
        return loaded;
    }

    public static byte[]? LoadBytes(string fileName) => Existing(fileName) is { } file ? File.ReadAllBytes(file) : null;

    public static string? LoadText(string fileName) => Existing(fileName) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A text file of the build's settings, which lie beside the resource folders.</summary>
    public static string? LoadSettings(string fileName) =>
        SettingsPathOf(fileName) is var file && File.Exists(file) ? File.ReadAllText(file) : null;

    /// <summary>Frees the pixels of pictures that nothing has shown for a good while.</summary>
    public static void UnloadUnused() => TextureBudget.UnloadIdle(IdleFrames);

    internal static void Reset()
    {
        DecodesAhead = true;
        foreach (Sprite sprite in s_Sprites.Values)
        {
            sprite.Texture.ForgetLoads();
        }
    }

    /// <summary>Where a file of the resource folders lies, to be named in a complaint.</summary>
    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Where a file of the build's settings lies.</summary>
    public static string SettingsPathOf(string fileName) => Path.Combine(Application.ContentPath, "settings", fileName);

    private static string? Existing(string fileName)
    {
        string file = PathOf(fileName);
        return File.Exists(file) ? file : null;
    }

    private static Dictionary<string, Sprite> ReadIndex() => DamagedContentException.Guard(PathOf(IndexFile), () =>
    {
        var sprites = new Dictionary<string, Sprite>();
        using var index = JsonDocument.Parse(
            LoadBytes(IndexFile) ?? throw DamagedContentException.Missing(PathOf(IndexFile)));
        string folder = Folder;
        foreach (JsonProperty entry in index.RootElement.EnumerateObject())
        {
            (string path, JsonElement facts) = (entry.Name, entry.Value);
            var texture = new Texture(
                facts.GetProperty("width").GetInt32(), facts.GetProperty("height").GetInt32(),
                Path.GetFileName(path), Path.Combine(folder, path + PictureEncodings.ExtensionOf(EncodingOf(facts))));
            sprites[path] = new Sprite(texture, facts.GetProperty("pixelsPerUnit").GetSingle(), BorderOf(facts));
        }

        return sprites.Count > 0 ? sprites : throw new DamagedContentException(PathOf(IndexFile), "lists no pictures.");
    });

    private static PictureEncoding EncodingOf(JsonElement facts) =>
        facts.TryGetProperty("lossy", out JsonElement lossy) && lossy.ValueKind == JsonValueKind.True
            ? PictureEncoding.Lossy
            : PictureEncoding.Lossless;

    private static Edges BorderOf(JsonElement facts) =>
        facts.TryGetProperty("border", out JsonElement sides) && sides.ValueKind == JsonValueKind.Array
            ? new Edges(sides[0].GetSingle(), sides[1].GetSingle(), sides[2].GetSingle(), sides[3].GetSingle())
            : default;

    private sealed class State
    {
        public Dictionary<string, Sprite> sprites = [];
        public string? indexedFolder;
        public bool decodesAhead = true;
    }
}
