/*
 * Checks which items the player may use and for how long: granted free, bought, rented by time or
 * by uses, or drawn for the free rotation. Usable items stand in listItemCanUse, and
 * CheckUnlockItemWithTime and CheckUnlockItemWithTimesLeft take out those whose rent is over.
 * Flags and the catalogue decide the terms, so tests set them before calling Record.
 */
namespace Vesk.Tests;

public sealed class PlayerItemsTests : DataTest
{
    [Fact]
    public void Free_items_are_granted_once_even_when_they_become_free_later()
    {
        ListDataItem catalogue = UseCatalogue("name,price\nA,50\nB,0\nC,0");
        Record.SetListItemUnlock();
        Assert.False(Record.IsUnlockAll());
        catalogue.listData[0].price = 0;
        Record.SetListItemUnlock();
        // A goes behind the items granted earlier, and B and C are not added again.
        Assert.Equal(["B", "C", "A"], Record.listItemCanUse);
        Assert.True(Record.IsUnlockAll());
    }

    [Theory]
    [InlineData(43200, false, true)]
    [InlineData(43201, false, false)]
    [InlineData(43201, true, true)]
    public void A_rent_by_time_ends_once_it_is_over_unless_the_item_was_bought(int seconds, bool isBought, bool canUse)
    {
        Record.UnlockItemWithTime("HAT");
        Record.UnlockItemForever(isBought ? ["BAG", "HAT"] : ["BAG"]);
        // A rent lasts 43200 seconds, twelve hours, and the item is still usable at exactly that
        // age.
        Pass(seconds: seconds);
        Record.CheckUnlockItemWithTime();
        Assert.Equal((canUse, isBought), (Record.IsCanUseItem("HAT"), Record.IsUnlockItemForever("HAT")));
        // Three events come in each case, whether or not the check ends a rent.
        Assert.Equal(Enumerable.Repeat("UI.CHANGE_ITEM_CAN_USE", 3), Events);
    }

    [Fact]
    public void A_rent_by_uses_ends_at_exactly_zero()
    {
        Flags.limitUseWatchAdsItem = 2;
        Array.ForEach(["HAT", "BAG", "PIN"], Record.UnlockItemWithTimesLeft);
        Record.UseItemWithTimesLeft("HAT");
        Assert.True(Record.IsCanUseItem("HAT"));
        Record.UseItemWithTimesLeft("HAT");
        (Record.dictItemByTimesLeft["BAG"], Record.dictItemByTimesLeft["PIN"]) = (0, -1);
        // Only a count of exactly 0 ends a rent, so PIN with -1 stays usable.
        Record.CheckUnlockItemWithTimesLeft();
        Assert.Equal(["PIN"], Record.listItemCanUse);
    }

    [Theory]
    [InlineData("Epic", 4)]
    [InlineData("Rare", 1)]
    public void A_rent_by_rarity_takes_its_uses_from_the_table(string rarity, int uses)
    {
        Flags.watchAdsByRarityVersion = 1;
        Pool.Get<GameConfig>().listWatchAdsByRarities =
            [new() { ListNumberUseByRarities = [new() { rarity = "epic", number_use = 4 }] }];
        Record.UnlockItemWithTimesLeft("HAT", rarity);
        // Epic finds the entry epic, so case is ignored. Rare has no entry and falls back to one
        // use.
        Assert.Equal(uses, Record.GetUnlockTimesLeft("HAT"));
    }

    [Fact]
    public void Buying_leaves_a_rent_of_the_other_mode_in_place()
    {
        Record.UnlockItemWithTime("HAT");
        // The limit switches rents from time to uses, so buying now leaves the time rent alone.
        // With that rent still there, GetListItemUnlockForever leaves the item out although
        // IsUnlockItemForever is true.
        Flags.limitUseWatchAdsItem = 3;
        Record.UnlockItemForever("HAT");
        Assert.True(Record.IsUnlockItemForever("HAT") && Record.IsUnlockItemByTime("HAT"));
        Assert.Empty(Record.GetListItemUnlockForever());
    }

    [Theory]
    [InlineData(0, "Epic", 0)]
    [InlineData(3, "Epic", 3)]
    [InlineData(20, "Epic", 8)]
    [InlineData(20, "Mythic", 0)]
    public void The_free_rotation_ends_with_what_the_catalogue_can_give(int items, string rarity, int drawn)
    {
        UseCatalogue(
            "name,type,rarity" + string.Concat(Enumerable.Range(0, items).Select(i => $"\nI{i},T{i % 3},{rarity}")));
        // Twenty items still give only eight. Drawing must also end when the catalogue runs out
        // after three, or holds only a rarity that is not drawn, such as Mythic.
        Record.InitListItemFreeRotation();
        Assert.Equal(drawn, Record.listItemFreeRotation.Count);
        Assert.Distinct(Record.listItemFreeRotation);
    }

    [Fact]
    public void Rarities_are_drawn_by_their_weights()
    {
        var counts = Enumerable.Range(0, 10_000).CountBy(_ => Record.GetRairity()).ToDictionary();
        // Dividing 10,000 draws by 1000 and rounding gives 7, 2 and 1 for shares near 70, 20 and
        // 10 percent. Common passes with 6501 to 7499 draws, wide enough that chance alone will
        // hardly fail it.
        Assert.Equal([7, 2, 1], ItemRarity.All.Select(rarity => Math.Round(counts[rarity] / 1000.0)));
    }
}
