/*
 * Checks how RawDataConverter writes item sprites out as PNG files, leaves a placeholder in their
 * renderers and later loads pictures back by name. ItemOf builds an item whose own renderer comes
 * first, followed by a child renderer for each further sprite, and ConverterOf stages a converter
 * over a human, a slot and those items. Test pictures differ in pixel width, so a decoded file
 * shows which sprite it came from. The tests that write files point Application.ContentPath at the
 * test folder first.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class RawDataConverterTests : StageTest
{
    private readonly Sprite m_Placeholder = new(new Texture(1, 1));

    public RawDataConverterTests() => Outside.Files = new Files();

    [Fact]
    public void A_second_conversion_keeps_the_real_pictures_and_their_names()
    {
        Application.ContentPath = Folder.Root;
        Item item = ItemOf("HAT", Picture(4), null, Picture(6));
        item.menuIcon = Picture(8);
        RawDataConverter converter = ConverterOf(item);
        (converter.isRecreateFile, converter.isMakeRawIcon) = (true, true);
        converter.CreateRawData();
        // The renderers hold the placeholder by now; saving that as a picture would replace the
        // files with images one pixel wide, and the widths 4, 6 and 8 would be lost.
        converter.CreateRawData();

        // The number in a name is the renderer's position, so the empty second renderer leaves a
        // gap instead of shifting HAT-2 to HAT-1.
        Assert.Equal(["HAT-0", "HAT-2"], item.listRawSprite);
        Assert.Equal([m_Placeholder, null, m_Placeholder], item.GetRenders().Select(render => render.Sprite));
        Assert.Equal(
            [4, 6, 8],
            item.listRawSprite.Append(item.menuIconRaw)
                .Select(name => Texture.Decode(
                    File.ReadAllBytes(Folder.PathOf("StreamingAssets", "RawData", name + ".png")))!.Width));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder_and_its_picture_stays_on_the_model_unnamed()
    {
        Application.ContentPath = Folder.Root;
        Item escaping = ItemOf("../HAT", Picture(4));
        Sprite icon = escaping.menuIcon = Picture(8);
        // BAG comes after the refused item to show that one failed save does not end the
        // conversion.
        RawDataConverter converter = ConverterOf(escaping, ItemOf("BAG", Picture(4)));
        converter.isMakeRawIcon = true;
        converter.CreateRawData();

        Assert.Equal(
            ["BAG-0.png"], Directory.GetFiles(Folder.Root, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
        // The sprite may give way to the placeholder only once its file is written, or the picture
        // would be lost.
        Assert.NotSame(m_Placeholder, escaping.Render.Sprite);
        Assert.Empty(escaping.listRawSprite);
        Assert.Equal(((string?)null, icon), (escaping.menuIconRaw, escaping.menuIcon));
        Assert.StartsWith("Failed to save data to: ", TakeErrors()[0]);
    }

    [Fact]
    public void The_bulk_load_gives_each_picture_back_to_its_own_renderer()
    {
        // The name is taken from the game's own art so that there is a picture to load, and the
        // item needs a second part for the suffix -1.
        string hair =
            ModelArt.Parse(Resources.LoadText(ModelArt.FileName)!).Items.First(item => item.Parts.Count > 1).Name;
        // The only listed name sits at position 0 but ends in -1, so it must reach the second
        // renderer; matching by list position would fill the first.
        Item item = ItemOf(hair, null, m_Placeholder);
        (item.listRawSprite, item.menuIconRaw) = ([hair + "-1"], "missing");
        RawDataConverter converter = ConverterOf(item);
        bool isDone = false;
        converter.LoadRawData(null, () => isDone = true);
        Run(0.1f);
        Assert.True(isDone);
        Assert.Equal([null, hair + "-1"], item.GetRenders().Select(render => render.Sprite?.Name));

        // A node without an Item gives the "null item" line, the empty first renderer the sprite
        // line, and the icon name that could not be loaded the icon line.
        new Node("stray").SetParent(item.Node.Parent);
        converter.FindErrorItem();
        Assert.Equal(
            ["Begin FindErrorItem", "null item: stray", "null render sprite: " + hair, "null menu icon: " + hair,
                "End FindErrorItem"],
            TakeErrors());
    }

    [Fact]
    public void Progress_over_nothing_is_whole()
    {
        RawDataConverter converter = ConverterOf();
        List<float> reported = [];
        converter.LoadRawData(reported.Add, null);
        // Zero items of zero must count as 1, not as the NaN a plain float division gives, and the
        // callback hears it exactly once.
        Assert.Equal([1, 1], [converter.GetProgress(), .. reported]);
    }

    private static Sprite Picture(int width) => new(new Texture(width, 1));

    private static Item ItemOf(string name, Sprite? own, params Sprite?[] others) =>
        new Node(name, [.. others.Select(sprite => new Node().Add(new SpriteRenderer { Sprite = sprite }))])
            .Add(new SpriteRenderer { Sprite = own }).Node.Add<Item>();

    private RawDataConverter ConverterOf(params Item[] items) => Staged(new Node().Add(new RawDataConverter
    {
        human = new Node("human", new Node("slot", [.. items]).Add<ItemType>()).Add<Human>(),
        spriteDefault = m_Placeholder,
    }));
}
