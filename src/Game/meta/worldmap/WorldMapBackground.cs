/*
 * Loads a city's background and puts it on the image, directly or with a fade. ShowCity and
 * ShowRankUpCity both go through Request, which skips a texture that is already wanted and drops a
 * reply that a newer request has overtaken. Both paths end in Settle, which makes the texture the
 * main one, resets the blend and unloads the one before.
 */
namespace Vesk.Meta;

/// <summary>The view of the player's city behind the main menu.</summary>
public sealed class WorldMapBackground : _BaseBehaviour
{
    private const string Folder = "WorldMapBG";
    private const string MainTexture = "_MainTex";
    private const string SwapTexture = "_SwapTex";
    private const string Blend = "_Blend";
    private const float FadeTime = 0.3f;

    /// <summary>The texture that is shown or on its way.</summary>
    private string? m_TextureName;

    public RawImage Image => SingleGet<RawImage>()!;

    private static ResourceLoader Loader => GamePlay.resourceLoader;

    private static DataWorldMap CurrentCity => Config.WorldMapConfig.GetCurrentCityData()!;

    /// <summary>
    /// Whitespace is dropped from the name, so a city called "New York" gives "bg_NewYork".
    /// </summary>
    public static string GetTextureName(DataWorldMap row) =>
        "bg_" + string.Concat(row.name.Where(letter => !char.IsWhiteSpace(letter)));

    public void ShowCurrentCity() => ShowCity(CurrentCity);

    public void ShowCity(DataWorldMap city) => Request(city, Settle);

    public void ShowRankUpCity() => Request(CurrentCity, texture =>
    {
        // The old texture stays in the main slot while the blend runs from 0 to 1. Settle waits
        // for the end of the fade, so the old one is not unloaded while it still shows.
        Image.Material.SetTexture(SwapTexture, texture);
        Tweens.Float(() => 0, blend => Image.Material.SetFloat(Blend, blend), 1, FadeTime, this)
            .OnComplete(() => Settle(texture));
    });

    private void Request(DataWorldMap city, Action<Texture> onArrived)
    {
        string name = GetTextureName(city);
        if (name == m_TextureName)
        {
            return;
        }

        // Set before loading starts, so a repeated request returns early and a reply for an older
        // name can be recognised.
        m_TextureName = name;
        Loader.RequestBackground(name, Folder).Then(texture =>
        {
            if (texture is not null && name == m_TextureName)
            {
                // Stops a fade in progress, whose completion would otherwise settle its older
                // texture over this one.
                Tweens.Kill(this);
                // Works on a copy, so the changes do not reach other users of the material
                // assigned before.
                Image.Material = Image.Material.Copy();
                onArrived(texture);
            }
        });
    }

    private void Settle(Texture texture)
    {
        Texture? previous = Image.Texture;
        Image.Texture = texture;
        Image.Material.SetTexture(MainTexture, texture);
        Image.Material.SetTexture(SwapTexture, texture);
        Image.Material.SetFloat(Blend, 0);
        // A texture that settles a second time is still in use and must not be unloaded.
        if (previous is not null && previous != texture)
        {
            Loader.UnloadBackground(previous.Name);
        }
    }
}
