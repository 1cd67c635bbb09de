/*
 * Checks how a player comes to use items: for free, by rent for a time or a number of uses, by
 * purchase, and through the free rotation and its rarities. The tests set Flags and the catalogue
 * first, because these decide the mode of a rent and what can be given, then call Player and read
 * its lists. Moving Now lets a rent run out.
 */
namespace Vesk.Tests;

public sealed class PlayerItemsTests : DataTest
{
    [Fact]
    public void Free_items_are_granted_once_even_when_they_become_free_later()
    {
        var catalogue = UseCatalogue("name,price\nA,50\nB,0\nC,0");
        Player.SetListItemUnlock();
        Assert.False(Player.IsUnlockAll());
        catalogue.listData[0].price = 0;
        Player.SetListItemUnlock();
        // "A" is appended once its price falls to 0, and the second call does not grant "B" and
        // "C" again.
        Assert.Equal(["B", "C", "A"], Player.listItemCanUse);
        Assert.True(Player.IsUnlockAll());
    }

    [Theory]
    [InlineData(43200, false, true)]
    [InlineData(43201, false, false)]
    [InlineData(43201, true, true)]
    public void A_rent_by_time_ends_once_it_is_over_unless_the_item_was_bought(int seconds, bool isBought, bool canUse)
    {
        Player.UnlockItemWithTime("HAT");
        Player.UnlockItemForever(isBought ? ["BAG", "HAT"] : ["BAG"]);
        Now = Now.AddSeconds(seconds);
        Player.CheckUnlockItemWithTime();
        Assert.Equal((canUse, isBought), (Player.IsCanUseItem("HAT"), Player.IsUnlockItemForever("HAT")));
        // The number of events is the same whether one item or two are bought and whether or not
        // the rent ends.
        Assert.Equal(Enumerable.Repeat("UI.CHANGE_ITEM_CAN_USE", 3), Events);
    }

    [Fact]
    public void A_rent_by_uses_ends_at_exactly_zero()
    {
        Flags.limitUseWatchAdsItem = 2;
        Array.ForEach(["HAT", "BAG", "PIN"], Player.UnlockItemWithTimesLeft);
        Player.UseItemWithTimesLeft("HAT");
        Assert.True(Player.IsCanUseItem("HAT"));
        Player.UseItemWithTimesLeft("HAT");
        (Player.dictItemByTimesLeft["BAG"], Player.dictItemByTimesLeft["PIN"]) = (0, -1);
        Player.CheckUnlockItemWithTimesLeft();
        Assert.Equal(["PIN"], Player.listItemCanUse);
    }

    [Theory]
    [InlineData("Epic", 4)]
    [InlineData("Rare", 1)]
    public void A_rent_by_rarity_takes_its_uses_from_the_table(string rarity, int uses)
    {
        Flags.watchAdsByRarityVersion = 1;
        // The table writes "epic" in small letters and the rent asks for "Epic", so the match
        // ignores case. "Rare" has no row and gets a single use.
        Pool.Get<GameConfig>().listWatchAdsByRarities =
            [new() { ListNumberUseByRarities = [new() { rarity = "epic", number_use = 4 }] }];
        Player.UnlockItemWithTimesLeft("HAT", rarity);
        Assert.Equal(uses, Player.GetUnlockTimesLeft("HAT"));
    }

    [Fact]
    public void Buying_leaves_a_rent_of_the_other_mode_in_place()
    {
        Player.UnlockItemWithTime("HAT");
        // A limit above zero switches to rents by uses. The purchase then leaves the earlier rent
        // by time alone, and the item counts as both bought and rented.
        Flags.limitUseWatchAdsItem = 3;
        Player.UnlockItemForever("HAT");
        Assert.True(Player.IsUnlockItemForever("HAT") && Player.IsUnlockItemByTime("HAT"));
        Assert.Empty(Player.GetListItemUnlockForever());
    }

    [Theory]
    [InlineData(0, "Epic", 0)]
    [InlineData(3, "Epic", 3)]
    [InlineData(20, "Epic", 8)]
    [InlineData(20, "Mythic", 0)]
    public void The_free_rotation_ends_with_what_the_catalogue_can_give(int items, string rarity, int drawn)
    {
        // Items are spread over three types and share one rarity. Three items give three, twenty
        // stop at the limit of eight, and a rarity that is not drawn gives none, so the drawing
        // must end without filling its places.
        UseCatalogue("name,type,rarity" + string.Concat(Enumerable.Range(0, items).Select(i => $"\nI{i},T{i % 3},{rarity}")));
        Player.InitListItemFreeRotation();
        Assert.Equal(drawn, Player.listItemFreeRotation.Count);
        Assert.Distinct(Player.listItemFreeRotation);
    }

    [Fact]
    public void Rarities_are_drawn_by_their_weights()
    {
        var counts = Enumerable.Range(0, 10_000).CountBy(_ => Player.GetRairity()).ToDictionary();
        // The weights are 70, 20 and 10 per cent. Rounding to whole thousands lets each count
        // stray by nearly 500, and a rarity that was not drawn at all would throw at the lookup.
        Assert.Equal([7, 2, 1], ItemRarity.All.Select(rarity => Math.Round(counts[rarity] / 1000.0)));
    }
}
