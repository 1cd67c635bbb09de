/*
 * Loads the pictures named by the model's non-default items and puts them back on its renderers
 * and menu icons. LoadAll collects the distinct names in dictLoading, starts one Load routine for
 * each, and waits until dictSprite has as many entries. Only then does it hand out the sprites and
 * call onDone.
 */
namespace Vesk.Framework;

public sealed partial class RawDataConverter
{
    private const int LoadsPerFrame = 15;

    /// <summary>Holds null for a name that found nothing.</summary>
    public readonly Dictionary<string, Sprite?> dictSprite = [];
    /// <summary>
    /// The keys are the wanted names; a value stays null until its routine has been started.
    /// </summary>
    public readonly Dictionary<string, Routine?> dictLoading = [];

    public void LoadRawData(Action<float>? onProgress, Action? onDone) => StartTask(LoadAll(onProgress, onDone));

    public void TestLoadRawData() => LoadRawData(
        progress => Log.Info("TestLoadRawData onProgress: " + progress), () => Log.Info("TestLoadRawData onDone"));

    public void AddLoading(string? fileName)
    {
        if (!string.IsNullOrWhiteSpace(fileName))
        {
            dictLoading.TryAdd(fileName, null);
        }
    }

    /// <summary>
    /// Comparing counts works because Load adds an entry even when no sprite was found.
    /// </summary>
    public bool IsLoadDone() => dictSprite.Count == dictLoading.Count;

    public float GetProgress() => dictLoading.Count == 0 ? 1 : (float)dictSprite.Count / dictLoading.Count;

    private IEnumerable<Wait> LoadAll(Action<float>? onProgress, Action? onDone)
    {
        dictLoading.Clear();
        dictSprite.Clear();
        foreach (Item item in Items)
        {
            item.listRawSprite.ForEach(AddLoading);
            AddLoading(item.menuIconRaw);
        }

        // The keys are copied first, as the loop writes to the same dictionary.
        foreach ((int index, string name) in dictLoading.Keys.ToList().Index())
        {
            dictLoading[name] = StartTask(Load(name));
            // With 40 names, the loop pauses after the 15th and the 30th.
            if ((index + 1) % LoadsPerFrame == 0)
            {
                onProgress?.Invoke(GetProgress());
                yield return Wait.Frame;
            }
        }

        while (!IsLoadDone())
        {
            onProgress?.Invoke(GetProgress());
            yield return Wait.Frame;
        }

        foreach (Item item in Items)
        {
            GiveBack(item);
        }

        // The waiting loop reports only while something is missing, so completion is announced
        // here.
        onProgress?.Invoke(1);
        onDone?.Invoke();
    }

    private IEnumerable<Wait> Load(string name)
    {
        Promise<Sprite?> loading = Resources.LoadSpriteAsync($"{ResourceLoader.FOLDER_SPRITE}/{name}");
        yield return loading;
        dictSprite[name] = loading.Value;
    }

    private void GiveBack(Item item)
    {
        foreach ((SpriteRenderer render, string picture) in item.GetParts())
        {
            render.Sprite = dictSprite.GetValueOrDefault(picture) ?? render.Sprite;
        }

        item.menuIcon = dictSprite.GetValueOrDefault(item.menuIconRaw ?? "") ?? item.menuIcon;
    }
}
