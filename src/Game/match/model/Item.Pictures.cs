namespace Vesk.Match;

public sealed partial class Item
{
    private static ResourceLoader Loader => GamePlay.resourceLoader;

    public List<SpriteRenderer> GetRenders() => Node.GetAllBelow<SpriteRenderer>(includeInactive: true);

    /// <summary>
    /// Each picture name with the renderer it belongs on. A renderer that never had a picture has no name, so a name
    /// that ends in its renderer's index goes by that and not by its place in the list.
    /// </summary>
    public IEnumerable<(SpriteRenderer Render, string Picture)> GetParts()
    {
        List<SpriteRenderer> renders = GetRenders();
        foreach ((int place, string picture) in listRawSprite.Index())
        {
            int index = picture.StartsWith(Name + "-", StringComparison.Ordinal)
                && int.TryParse(picture.AsSpan(Name.Length + 1), out int named) ? named : place;
            if (renders.ElementAtOrDefault(index) is { } render)
            {
                yield return (render, picture);
            }
        }
    }

    public void LoadResource()
    {
        if (isDefault)
        {
            return;
        }

        foreach ((SpriteRenderer render, string picture) in GetParts())
        {
            Loader.RequestSprite(picture).Then(sprite => render.Sprite = sprite);
        }

        RequestMenuIcon().Then(icon => ShowingCell?.SetIcon(icon));
    }

    public Promise<Sprite?> RequestMenuIcon() => Loader.RequestSprite(menuIconRaw).Then(icon => menuIcon = icon);

    /// <summary>Its icon without waiting for the loader, so that a list cell is never blank.</summary>
    public Sprite? GetIconAtOnce() => menuIcon ?? Resources.LoadSprite($"{ResourceLoader.FOLDER_SPRITE}/{menuIconRaw}");

    /// <summary>
    /// Replaces its placeholders at once, for an item that is shown before its pictures have arrived.
    /// </summary>
    public void EnsurePictures()
    {
        foreach ((SpriteRenderer render, string picture) in GetParts())
        {
            if (render.Sprite == Loader.defaultSprite)
            {
                render.Sprite = Resources.LoadSprite($"{ResourceLoader.FOLDER_SPRITE}/{picture}");
            }
        }
    }

    public void UnloadResource()
    {
        if (isPreload || IsDestroyed || isDefault || IsWear || IsPreBuy)
        {
            return;
        }

        foreach ((SpriteRenderer render, _) in GetParts())
        {
            render.Sprite = Loader.defaultSprite;
        }

        listRawSprite.ForEach(Loader.UnloadSprite);
        if (!string.IsNullOrWhiteSpace(menuIconRaw))
        {
            menuIcon = null;
            Loader.UnloadSprite(menuIconRaw);
        }
    }
}
