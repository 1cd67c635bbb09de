/*
 * Caches sprites and background textures by file name and hands them out as promises through
 * LoadAsset. A released background is unloaded at once, while a released sprite first queues in
 * listWaitUnload, so that asking for it again soon costs no load. Requesting a queued sprite takes
 * it off the queue.
 */
namespace Vesk.Framework;

/// <summary>
/// Loads item pictures and backgrounds without stalling a frame, and keeps the last few released ones a while.
/// </summary>
public sealed class ResourceLoader : _BaseBehaviour
{
    public const string FOLDER_SPRITE = "RawData";
    public const string FOLDER_BACKGROUND = "Background";

    public readonly Dictionary<string, Sprite?> dictSpriteItem = [];

    /// <summary>Keyed by file name only, whatever the folder.</summary>
    public readonly Dictionary<string, Texture?> dictTextureBG = [];

    public Sprite defaultSprite = null!;
    /// <summary>
    /// With 0 or less, released sprites are unloaded immediately.
    /// </summary>
    public int numberWaitUnload = 5;

    /// <summary>Released item pictures that are not unloaded yet, oldest first.</summary>
    public readonly List<string> listWaitUnload = [];

    /// <summary>
    /// Leaving the queue matters: otherwise later releases would unload a picture that is in use
    /// again.
    /// </summary>
    public Promise<Sprite?> RequestSprite(string? fileName) =>
        LoadAsset(FOLDER_SPRITE, fileName, dictSpriteItem, sprite => sprite)
            .Then(_ => listWaitUnload.Remove(fileName!));

    public Promise<Texture?> RequestBackground(string? fileName, string folder = FOLDER_BACKGROUND) =>
        LoadAsset(folder, fileName, dictTextureBG, sprite => sprite?.Texture);

    public void UnloadBackground(string fileName)
    {
        if (dictTextureBG.Remove(fileName, out Texture? texture))
        {
            texture?.Unload();
        }
    }

    public void UnloadSprite(string fileName)
    {
        // Names without a cache entry are ignored, so they never take up a place in the queue.
        if (!dictSpriteItem.ContainsKey(fileName))
        {
            return;
        }

        if (numberWaitUnload <= 0)
        {
            UnloadResourceSprite(fileName);
            return;
        }

        // Removing before adding moves a repeated release to the newest end and keeps each name
        // single.
        listWaitUnload.Remove(fileName);
        listWaitUnload.Add(fileName);
        // At a limit of 5, the fifth waiting name pushes out the oldest, so four remain.
        if (listWaitUnload.Count >= numberWaitUnload)
        {
            UnloadResourceSprite(listWaitUnload[0]);
            listWaitUnload.RemoveAt(0);
        }
    }

    public void UnloadResourceSprite(string fileName)
    {
        if (dictSpriteItem.Remove(fileName, out Sprite? sprite))
        {
            sprite?.Texture.Unload();
        }
    }

    public void DebugLog()
    {
        Log.Info("ResourceLoader sprite item: " + dictSpriteItem.Count);
        Log.Info("ResourceLoader texture bg: " + dictTextureBG.Count);
    }

    private static Promise<T?> LoadAsset<T>(
        string folder, string? fileName, Dictionary<string, T?> cache, Func<Sprite?, T?> pick)
        where T : class
    {
        var promise = new Promise<T?>();
        if (string.IsNullOrWhiteSpace(fileName))
        {
            promise.Reject(new ArgumentException("LoadSprite fileName is null or whitespace"));
        }
        else if (cache.TryGetValue(fileName, out T? cached))
        {
            promise.Resolve(cached);
        }
        else
        {
            // A null result is cached as well, so a missing picture is not looked for again until
            // its entry is removed.
            Resources.LoadSpriteAsync($"{folder}/{fileName}")
                .Then(sprite => promise.Resolve(cache[fileName] = pick(sprite)));
        }

        return promise;
    }
}
