/*
 * Checks the small helpers that the game's screens are built on: the picture loader, the
 * registries, the per-group memo, rich text tags and the font replacement tool. These helpers log
 * many faults instead of throwing, so TakeErrors is used to read the messages. The loader answers
 * only while the stage runs, which is why its test calls Run between asking and checking.
 */
using Vesk.Scene;
using Vesk.StringFormatter;

namespace Vesk.Tests;

public sealed class HelperTests : StageTest
{
    [Fact]
    public void The_loader_answers_later_at_first_and_at_once_from_its_cache()
    {
        var loader = new ResourceLoader();
        Promise<Texture?> first = loader.RequestBackground("beach1");
        Promise<Sprite?> missing = loader.RequestSprite("no such picture");
        Assert.True(first.KeepWaiting);
        Run(0.1f);

        // The second request names another folder and still gets the same texture at once, as the
        // cache goes by the picture's name.
        Assert.Same(Assert.IsType<Texture>(first.Value), loader.RequestBackground("beach1", "Background-Orlet").Value);
        // A picture that does not exist is a normal answer of null without an error, whereas a
        // blank name is reported as one.
        Assert.True(missing is { KeepWaiting: false, Value: null, Error: null });
        Assert.Equal("LoadSprite fileName is null or whitespace", loader.RequestSprite(" ").Error?.Message);
    }

    [Fact]
    public void Released_pictures_wait_in_a_short_queue()
    {
        var loader = new ResourceLoader();
        string[] names = ["a", "b", "c", "d", "e", "f"];
        Array.ForEach(names, name => loader.dictSpriteItem[name] = null);

        // The queue holds four names. Releasing a to f pushes out a and b, releasing c again moves
        // it to the end, and the unknown name is ignored, which leaves d, e, f, c. Requesting d
        // then takes it out of the queue, so it is no longer due to be unloaded.
        Array.ForEach([.. names, "c", "unknown"], loader.UnloadSprite);
        loader.RequestSprite("d");

        Assert.Equal(["c", "d", "e", "f"], loader.dictSpriteItem.Keys.Order());
        Assert.Equal(["e", "f", "c"], loader.listWaitUnload);
    }

    [Fact]
    public void The_registries_refuse_null_and_know_exact_types_only()
    {
        var popup = new PopupConfirm();
        Pool.Set(popup);
        // The null is refused with a logged error and the popup set before it stays. Asking for
        // the base type finds nothing, because entries are kept under their exact type.
        Pool.Set<PopupConfirm>(null);
        Controllers.Add<UIController>(null);

        Assert.Same(popup, Pool.Get<PopupConfirm>());
        Assert.Null(Pool.Get<BasePopup>());
        Assert.Same(Pool.Get<Game>(), Pool.Get<Game>());
        Assert.Equal(["Cannot set null object to Pool", "add null controller"], TakeErrors());
    }

    [Fact]
    public void A_memo_keeps_its_first_answer_even_null()
    {
        _EmptyGroup group = new Node().Add<_EmptyGroup>();
        Assert.Null(group.SingleGet<Clip>());
        group.Node.Add<Clip>();

        // The null from the first search was remembered, so the Clip added since is not found.
        Assert.Null(group.SingleGet<Clip>());
        Assert.Equal(1, group.SingleCreateIfNotExist(() => 1));
        Assert.Equal("a", group.SingleCreateIfNotExist(() => "a"));
        // Answers are kept by type: the int 1 and the string "a" live side by side, and the
        // factory for 2 is not used.
        Assert.Equal(1, group.SingleCreateIfNotExist(() => 2));
    }

    [Fact]
    public void Tags_nest_in_the_order_they_are_added() =>
        Assert.Equal("<b><color=red><size=40>hi</size></color></b>", "hi".Bold().Red().Size(40));

    [Fact]
    public void The_font_tool_swaps_fonts_and_materials_and_removes_itself()
    {
        (FontMaterial before, FontMaterial after) = (new(Color.Black, 1), new(Color.White, 2));
        Label label = Widgets.Text(new TextStyle(Font.Regular, 40, Color.White, before));
        ChangeFontRichText tool =
            new Node("", label).Add(new ChangeFontRichText { lstCurMaterial = [before], lstMaterial = [after] });
        // Materials alone are not enough. With the fonts unset the tool only logs and stays in
        // place, so it can be used again once they are filled in.
        tool.ChangeFont();
        Assert.Equal(["Please fill all Font"], TakeErrors());

        (tool.curNorFont, tool.curOutlineFont, tool.norFont, tool.outlineFont) =
            (Font.Regular, Font.Heavy, Font.Strong, Font.Heavy);
        tool.ChangeFont();

        // Materials are paired by their position in the two lists. The tool also tightens the word
        // spacing to -15, and destroys itself only after a successful change.
        Assert.Equal(
            (Font.Strong, after, -15f, true), (label.Font, label.FontMaterial, label.WordSpacing, tool.IsDestroyed));
    }
}
