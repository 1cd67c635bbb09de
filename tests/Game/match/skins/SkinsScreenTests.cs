/*
 * Tests the choice of a skin tone during dressing, from the btnSkintone button back to the
 * dressing screen. Tapping a body only previews it; Record.skinID changes on saving, either with
 * the plain button or, in the ad variants, by way of an ad.
 */
namespace Vesk.Tests;

public sealed class SkinsScreenTests : DressUpTest
{
    [Fact]
    public void Saving_a_skin_returns_to_the_same_look_in_the_same_place()
    {
        StartDressing();
        Tap("ItemType-dress");
        Item dress = TapItem(item => item.IsUnlock);
        // Noted before the skin screen opens, so that any move or scaling done there must be
        // undone on return.
        Node model = GamePlay.human.Node;
        (Vector2, Vector2) place = (model.LocalPosition, model.Scale);

        Tap("btnSkintone");
        Tap("body-4");
        Assert.Equal(0, Record.skinID);
        Tap("saveBtn");

        Assert.Equal([nameof(ScreenInGame)], Player.Screens);
        Assert.Equal(4, Record.skinID);
        Assert.Equal([dress], GamePlay.human.GetListItemWear());
        Assert.Equal(place, (model.LocalPosition, model.Scale));
    }

    [Theory]
    [InlineData(1, "unlockBtnSRA")]
    [InlineData(2, "saveBtnSRA")]
    public void In_the_ad_variants_only_her_own_skin_is_saved_for_free(int variant, string adButton)
    {
        StartDressing("isSRASkintoneIngame=true", $"versionSRASkintoneIngame={variant}");
        Tap("btnSkintone");
        Tap("body-2");
        Assert.Null(Player.Find("saveBtn"));
        Tap("body-0");
        Assert.Null(Player.Find(adButton));

        Tap("body-2");
        WatchAd(adButton);
        Player.Wait(1);
        // In variant 1 the ad only unlocks the skin and a normal save must follow; in variant 2
        // the ad saves it at once.
        if (variant == 1)
        {
            Assert.Equal([0, 2], Record.listSkinUnlock);
            Tap("saveBtn");
        }

        Assert.Equal(2, Record.skinID);
        Assert.Equal([nameof(ScreenInGame)], Player.Screens);
    }
}
