namespace Vesk.Framework;

/// <summary>
/// An author's tool: takes a model's pictures out into files, checks the model, and loads them all back.
/// </summary>
public sealed partial class RawDataConverter : _BaseBehaviour
{
    public Human human = null!;
    public Sprite spriteDefault = null!;
    public bool isRecreateFile;
    public bool isMakeRawIcon;

    private IEnumerable<Item> Items => human.ListAllItem.Where(item => !item.isDefault);

    public static string PartName(string itemName, int renderIndex) => $"{itemName}-{renderIndex}";

    public static string IconName(string itemName) => "_icon-" + itemName;

    public void CreateRawData()
    {
        foreach (Item item in Items)
        {
            var names = new List<string>();
            // A picture that could not be written stays on the model without a name, or the game would look for
            // its file in vain and show nothing.
            foreach ((int index, SpriteRenderer render) in item.GetRenders().Index())
            {
                string name = PartName(item.Name, index);
                if (render.Sprite is { } sprite && (sprite == spriteDefault || Save(sprite.Texture, name)))
                {
                    names.Add(name);
                    render.Sprite = spriteDefault;
                }
            }

            item.listRawSprite = names;
            if (item.menuIcon is { } icon && isMakeRawIcon && Save(icon.Texture, IconName(item.Name)))
            {
                item.menuIconRaw = IconName(item.Name);
                item.menuIcon = null;
            }
        }
    }

    /// <summary>Returns whether the file is there afterwards: only then may the model let go of the picture.</summary>
    public bool Save(Texture texture, string file)
    {
        string folder = Path.Combine(Application.StreamingAssetsPath, ResourceLoader.FOLDER_SPRITE);
        string path = Path.Combine(folder, file + ".png");
        try
        {
            if (file.AsSpan().ContainsAny(@"/\:"))
            {
                throw new ArgumentException($"{file} is not a plain file name");
            }

            if (isRecreateFile || !Outside.Files.Exists(path))
            {
                Outside.Files.Write(path, texture.EncodePng());
                Log.Info("Save data to: " + path);
            }

            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("Failed to save data to: " + path);
            Log.Error("Error " + failure.Message);
            return false;
        }
    }

    public void FindErrorItem()
    {
        Log.Error("Begin FindErrorItem");
        foreach (Node stray in human.ListAllType.SelectMany(slot => slot.Node.Children)
            .Where(child => child.Get<Item>() is null))
        {
            Log.Error("null item: " + stray.Name);
        }

        foreach (Item item in Items)
        {
            foreach (SpriteRenderer _ in item.GetRenders().Where(render => render.Sprite is null))
            {
                Log.Error("null render sprite: " + item.Name);
            }

            if (item.menuIcon is null)
            {
                Log.Error("null menu icon: " + item.Name);
            }
        }

        Log.Error("End FindErrorItem");
    }

    /// <summary>Every texture can be read as it is, so this only visits them, and returns how many there are.</summary>
    public int SetTextureReadable() => Items.Sum(item =>
        item.GetRenders().Count(render => render.Sprite is not null)
        + (isMakeRawIcon && item.menuIcon is not null ? 1 : 0));

    /// <summary>Like <see cref="SetModified"/>, it has nothing to mark: templates are built, never saved.</summary>
    public void SetDirty()
    {
    }

    public void SetModified()
    {
    }
}
