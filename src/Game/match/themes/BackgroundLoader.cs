/*
 * Reads the theme pictures at start, each in its own task, and collects them as sprites. Load
 * waits for Read, adds the result to listLoaded and, when the list is full, calls the stored
 * callback after a short pause. The list is in order of arrival, so pictures are looked up by
 * name.
 */
namespace Vesk.Match;

/// <summary>Loads the eight theme pictures that ship beside the resources, and tells when all are in.</summary>
public sealed class BackgroundLoader : _BaseBehaviour
{
    private const int PicturesPerTheme = 2;
    private const int PictureCount = 8;
    private const float SettleSeconds = 0.2f;

    public List<Sprite> listLoaded = [];

    private Action? m_OnLoadDone;

    /// <summary>
    /// Needs the exact count: with two pictures per theme, ThemeStat must have four names to reach
    /// 8.
    /// </summary>
    public bool IsLoadDone => listLoaded.Count == PictureCount;

    public void SetOnLoadDone(Action? callback)
    {
        if (IsLoadDone)
        {
            callback?.Invoke();
        }
        else
        {
            // There is one slot, so a later callback replaces an earlier one that is still
            // waiting.
            m_OnLoadDone = callback;
        }
    }

    public Sprite GetRandom(string subject) =>
        RandomUtils.Sample(listLoaded.FindAll(sprite => sprite.Name.Contains(subject)));

    public void ShowRandom(string subject) => SingleGet<SpriteRenderer>()!.Sprite = GetRandom(subject);

    protected override void OnStart()
    {
        string folder = Variant.Current.IsOrlet ? "orlet/" : "";
        foreach (string theme in Enum.GetNames<ThemeStat>())
        {
            for (int i = 1; i <= PicturesPerTheme; i++)
            {
                StartTask(Load(folder + theme + i));
            }
        }
    }

    private static async Task<Texture?> Read(string path)
    {
        // On Android the streaming assets are packed inside the application and cannot be opened
        // as ordinary files. Elsewhere the blocking read is moved to a pool thread.
        Task<byte[]> file = Application.Platform == PlatformKind.Android
            ? Outside.Http.GetPackaged(path)
            : Task.Run(() => Outside.Files.Read(path));
        return Texture.Decode(await file.ConfigureAwait(false));
    }

    private IEnumerable<Wait> Load(string pictureName)
    {
        Promise<Texture?> reading =
            Workers.Await(Read(Path.Combine(Application.StreamingAssetsPath, pictureName + ".png")));
        yield return reading;
        if (reading.Value is null)
        {
            Log.Error(reading.Error?.Message ?? $"{pictureName} is not a picture");
        }

        // A picture that failed is replaced by a blank one of 1 by 1, so the count still reaches
        // its goal and the callback is not held up forever.
        listLoaded.Add(new Sprite(reading.Value ?? new Texture(1, 1)) { Name = pictureName });
        if (IsLoadDone)
        {
            yield return Wait.Seconds(SettleSeconds);
            m_OnLoadDone?.Invoke();
        }
    }
}
