/*
 * Checks what the model wears and how she shows it: conflicts between items, previews, rentals,
 * loading of pictures, draw order, pose and skin. Tests dress her through Wear or SetWearItems and
 * then read the worn items, the renderers or the nodes under the current skin. Several changes
 * take effect in a later frame, so those tests step or wait before they look. Taking something off
 * goes through the item's ItemType, which puts the default of that type back.
 */
namespace Vesk.Tests;

public sealed class ModelTests : MatchTest
{
    [Fact]
    public void Later_items_win_conflicts_unknown_names_are_skipped_and_she_is_never_bare()
    {
        StartMatch();
        (Item dress, Item top) = (Pick(ItemTypeName.Dress), Pick(ItemTypeName.Top));
        Assert.False(GamePlay.CanSubmit());

        // Items go on in list order: the top pushes off the dress, the unknown name is logged and
        // skipped, and the default bottom fills the gap the dress leaves.
        Model.SetWearItems([dress.Name, "NO_SUCH_ITEM", top.Name]);
        Assert.Equal([top], Model.GetListItemWear());
        Assert.True(DefaultOf("bottom").IsWear && GamePlay.CanSubmit());
        Assert.Equal(["null item: NO_SUCH_ITEM"], TakeErrors());
    }

    [Fact]
    public void Closing_a_preview_brings_back_the_last_usable_item_but_not_one_already_taken_off()
    {
        StartMatch();
        Item owned = Wear(Pick(ItemTypeName.Dress));
        Wear(Pick(ItemTypeName.Dress, 0, isFree: false), isPreview: true);
        // Two previews in a row: closing must return to the dress she owns, not to the first
        // preview.
        Item tried = Wear(Pick(ItemTypeName.Dress, 1, isFree: false), isPreview: true);
        Assert.Equal([tried], Model.GetListItemWear());
        owned.ItemType.HidePreview();
        Assert.Equal([owned], Model.GetListItemWear());

        // The top takes the owned dress off for good, so closing a later preview has no dress to
        // bring back.
        Wear(Pick(ItemTypeName.Top));
        Wear(tried, isPreview: true).ItemType.HidePreview();
        Assert.False(owned.IsWear || tried.IsWear);
    }

    [Fact]
    public void A_worn_item_has_its_pictures_at_once_and_keeps_them_until_it_is_off()
    {
        StartMatch();
        Item hair = Pick(ItemTypeName.Hairstyle);
        bool IsPlaceholder(SpriteRenderer render) => render.Sprite == GamePlay.resourceLoader.defaultSprite;

        // Unloading an item that is not worn puts the placeholder on its renderers at once.
        hair.UnloadResource();
        Assert.All(hair.GetRenders(), render => Assert.True(IsPlaceholder(render)));
        // Wearing loads the pictures in the same call, with no frame between, and the unload that
        // follows has no effect on a worn item.
        Wear(hair).UnloadResource();
        Assert.Equal(hair.listRawSprite, hair.GetRenders().Select(render => render.Sprite!.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_rented_dress_that_runs_out_leaves_her_in_top_and_bottom(int usesPerAd)
    {
        StartMatch($"limitUseWatchAdsItem={usesPerAd}");
        Item dress = Pick(ItemTypeName.Dress, isFree: false);
        // Zero uses per ad means the rent runs on the clock; a positive number means it is counted
        // down by uses.
        Action<string> rent = usesPerAd > 0 ? Record.UnlockItemWithTimesLeft : Record.UnlockItemWithTime;
        rent(dress.Name);
        Wear(dress).isRent = true;
        Player.Wait(1);
        // While changes are locked, an expired rent must not undress her, so the dress stays on
        // until the first step after the lock is lifted.
        Model.SetIsLockChange(true);
        Player.MoveClock(13);
        // This spends the uses, three checks for three uses. For a rent by time the loop does
        // nothing and the clock moved above ends it.
        for (int use = 0; use < usesPerAd; use++)
        {
            GamePlay.CheckAllItemsWithTimesLeft();
        }

        Player.Step();
        Assert.True(dress.IsWear);

        Model.SetIsLockChange(false);
        Player.Step();
        Assert.False(dress.IsWear || dress.isRent || dress.IsUnlock);
        Assert.True(DefaultOf("top").IsWear && DefaultOf("bottom").IsWear);
    }

    [Fact]
    public void A_set_line_needs_two_worn_items_of_the_same_set_type()
    {
        StartMatch();
        string[] types = [ItemTypeName.Dress, ItemTypeName.Shoes, ItemTypeName.Bag];
        // Takes the first shipped set that has a dress, shoes and a bag.
        List<DataItem> set = Config.ListDataItem.listItemSet
            .Select(set => set.listItem.ConvertAll(name => Config.ListDataItem.DictData[name]))
            .First(rows => types.All(type => rows.Exists(row => row.type == type)));
        Model.SetWearItems([.. set.Where(row => types.Contains(row.type)).Select(row => row.name)]);

        int clothes = set.Count(row => ItemTypeName.Costume.Contains(row.type));
        // Two of the three worn pieces count as clothes, which is enough for a line, and its total
        // is the number of clothes in the set. The single accessory left over makes no line.
        Assert.Contains(Model.GetCurrentClothesSetTag(), line => line.current == 2 && line.total == clothes);
        Assert.Empty(Model.GetCurrentAccessoriesSetTag());
    }

    [Fact]
    public void The_winners_layer_is_left_exactly_even_by_an_item_taken_off_meanwhile()
    {
        StartMatch();
        SpriteRenderer render = Wear(Pick(ItemTypeName.Dress)).Render;
        (render.SortingLayer, render.SortingOrder) = (SortingLayers.Names[2], 12);
        var before = Model.ListRender.ConvertAll(part => (part.SortingLayer, part.SortingOrder));

        Model.SetRenderLayerScoreWin();
        // Everything of hers moves into one layer, so the old layer is folded into the order:
        // layer index 2 times 1000 plus 12 gives 2012. Parts keep their relative depth that way.
        Assert.Equal(("score-win", 2012), (render.SortingLayer, render.SortingOrder));
        // The dress comes off while the shift is in force. Restoring must reach its renderer too,
        // or it would keep the shifted order the next time it is worn.
        Model.ShowSetDefault();
        Model.SetRenderLayerNormal();
        Assert.Equal(before, Model.ListRender.Select(part => (part.SortingLayer, part.SortingOrder)));
    }

    [Fact]
    public void In_the_posing_variant_heels_raise_her_and_a_bag_closes_her_hand()
    {
        StartMatch("isFashion2=true");
        // The pose is read from the tags of the active nodes under the skin, in tree order, so the
        // expected strings depend on that order.
        string Pose() => string.Join(
            ' ', Model.CurrentSkin!.Node.Subtree(includeInactive: false).Select(part => part.Tag).OfType<string>());

        Model.UpdateBodyByItemWearing();
        Assert.Equal(("LEG_LOW HAND_LEFT_OPEN", new Vector2(-1.5f, -1.32f)), (Pose(), Model.Node.LocalPosition));
        Wear(Pick(ItemTypeName.Shoes));
        Wear(Model.ListAllItem.First(item => item.isNeedHandLeftClose));
        // Heels switch the legs and lift her by 0.72, from -1.32 to -0.6, while the bag changes
        // just the hand.
        Assert.Equal(("LEG_HIGH HAND_LEFT_CLOSE", new Vector2(-1.5f, -0.6f)), (Pose(), Model.Node.LocalPosition));
    }

    [Fact]
    public void Where_the_pose_never_changes_bare_feet_stand_flat_and_shoes_put_her_back_on_tiptoe()
    {
        StartMatch();
        string Feet() => string.Join(' ', Model.CurrentSkin!.Node.Subtree(includeInactive: false)
            .Select(part => part.Name).Where(name => name.StartsWith("feet-", StringComparison.Ordinal)));
        // Noted before any shoes go on, since in this variant only the feet may change and never
        // her position.
        Vector2 place = Model.Node.LocalPosition;

        Player.Wait(0.1f);
        Assert.Equal("feet-bare", Feet());
        Item shoes = Wear(Pick(ItemTypeName.Shoes));
        Player.Wait(0.1f);
        Assert.Equal("feet-high", Feet());
        shoes.ItemType.ShowDefault();
        Player.Wait(0.1f);
        Assert.Equal(("feet-bare", place), (Feet(), Model.Node.LocalPosition));
    }

    [Fact]
    public void The_saved_skin_shows_from_the_menu_on_and_skins_go_by_name_too()
    {
        Start();
        Record.skinID = 2;
        Restart();
        Assert.Equal(["body-2"], Model.ListAllSkins.Where(skin => skin.Node.Active).Select(skin => skin.Name));
        Model.ShowSkin("BODY-4");
        // Skin names match regardless of case, and a name without a number after the dash parses
        // as 0.
        Assert.Equal((4, 0), (Model.CurrentSkin!.GetSkinID(), Skin.ParseID("body-x")));
    }
}
