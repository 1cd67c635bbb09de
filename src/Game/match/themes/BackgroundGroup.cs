/*
 * Shows the theme picture behind the models. ShowIngameBG turns a theme and time of day into a
 * file name, and ShowBackground requests that file and puts it up on arrival. Requests can
 * overlap, so m_Awaited decides which answer may still change the picture.
 */
namespace Vesk.Match;

/// <summary>The picture behind the models.</summary>
public sealed class BackgroundGroup : _BaseBehaviour, IGroup
{
    private const string OrletFolder = "Background-Orlet";

    public RawImage ingameBG = null!;

    /// <summary>The request whose picture is wanted; an earlier, slower one must not replace it.</summary>
    private Promise<Texture?>? m_Awaited;

    private static ResourceLoader Loader => GamePlay.resourceLoader;

    public void LocateGroup() => Pool.Set(this);

    public void ShowIngameBG(string themeStat, string themeTime)
    {
        // The comparison ignores case, so "Day" gives 1. A time other than day and mid gives 3
        // with the Orlet set and otherwise shares picture 2.
        int number = themeTime.ToLowerInvariant() switch
        {
            nameof(ThemeTime.day) => 1,
            nameof(ThemeTime.mid) => 2,
            _ => Variant.Current.IsOrlet ? 3 : 2,
        };
        ShowBackground(themeStat + number, Variant.Current.IsOrlet ? OrletFolder : ResourceLoader.FOLDER_BACKGROUND);
    }

    public void ShowBackground(string fileName, string folder)
    {
        Promise<Texture?> request = m_Awaited = Loader.RequestBackground(fileName, folder);
        ingameBG.Enabled = true;
        request.Then(texture =>
        {
            if (request == m_Awaited)
            {
                ingameBG.Texture = texture;
            }
        });
    }

    public void UnloadIngameBG(string? themeStat, string? themeTime)
    {
        if (ingameBG.Texture is { } shown)
        {
            Loader.UnloadBackground(shown.Name);
        }

        // A request still under way no longer matches, so its picture is ignored when it arrives.
        m_Awaited = null;
        ingameBG.Texture = Loader.defaultSprite.Texture;
        ingameBG.Enabled = false;
    }
}
