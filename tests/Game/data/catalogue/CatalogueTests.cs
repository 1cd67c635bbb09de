/*
 * Follows a small catalogue from import to scoring: how cells are normalised, how set tags gather
 * items, how a look is scored, and which items a theme or type lists. The same six rows are
 * imported anew for each test case. An item scores its theme column plus its time column, so the
 * gown is worth 12 + 5 = 17 for glam at night.
 */
namespace Vesk.Tests;

public sealed class CatalogueTests : DataTest
{
    private readonly ListDataItem m_Catalogue = UseCatalogue("""
        name,type,rarity,setTag,setTag2,bonusSet,category,glam,night
        gown,Dress,epic,Ruby,,10%,Glam,12,5
        heels,Shoes,RARE,Ruby,Gala,10%,glam,33,
        clutch,Bag,Common,,Gala,2.5%,,8,
        pin,Necklace,Common,Ruby,,,,8,
        ring,Earrings,Common,Ruby,,,,18,
        sundress,Dress,Common,,,,beach,,
        """);

    [Fact]
    public void The_import_normalises_rows_and_gathers_the_sets()
    {
        // Names become upper case and categories lower case, with null for a blank one. The rarity
        // epic becomes Epic, but RARE is left as it is.
        Assert.Equal(
            [("GOWN", "Epic", "glam", 10f), ("HEELS", "RARE", "glam", 10f), ("CLUTCH", "Common", null, 2.5f)],
            m_Catalogue.listData.Take(3).Select(row => (row.name, row.rarity, row.category, row.bonusSetValue)));
        Assert.Equal(
            ["Ruby: GOWN HEELS PIN RING", "Gala: HEELS CLUTCH"],
            m_Catalogue.listItemSet.Select(set => $"{set.tag}: {string.Join(' ', set.listItem)}"));
        Assert.Equal(0, m_Catalogue.GetTotalItemBySet(""));
    }

    [Theory]
    [InlineData("GOWN", "night", true, 17)]
    [InlineData("GOWN", "no-score-time", true, 12)]
    [InlineData("GOWN HEELS", "night", true, 60)]
    [InlineData("GOWN HEELS", "night", false, 50)]
    [InlineData("GOWN HEELS CLUTCH", "night", true, 58 + 19)]
    [InlineData("GOWN PIN", "night", true, 27)]
    [InlineData("GOWN RING", "night", true, 39)]
    [InlineData("SUNDRESS CLUTCH", "night", true, 8)]
    public void A_look_scores_its_items_and_the_bonus_of_shared_tags(string look, string time, bool hasBonus, int score)
    {
        Flags.isScoreBonusSet = hasBonus;
        // When worn items share a tag, their bonusSet percentages are added up and applied to the
        // whole look. Gown, heels and clutch share Ruby (10 + 10) and Gala (10 + 2.5): 32.5% of 58
        // is 18.85, rounded to 19. The bonus is rounded before it is added, halves to the even
        // number: 2.5 becomes 2 for gown and pin, 3.5 becomes 4 for gown and ring.
        Assert.Equal(score, m_Catalogue.GetScore([.. look.Split(' ')], "glam", time));
    }

    [Fact]
    public void The_empty_entry_is_worth_nothing() => Assert.Equal(0, DataItem.Empty.GetScore("glam", "night"));

    [Fact]
    public void A_theme_lists_its_own_items_and_the_basics()
    {
        Assert.Equal(["SUNDRESS"], m_Catalogue.GetListItemByCategory("Dress", "beach").Select(row => row.name));
        // The clutch has no category, so it turns up even for a theme that no row names.
        Assert.Single(m_Catalogue.GetListItemByCategoryRarity("Bag", "party", "Common"));
        // Emptying the shuffled list must leave the catalogue's two dresses in place, so callers
        // need a list of their own.
        m_Catalogue.GetListItemShuffle("Dress").Clear();
        Assert.Equal(2, m_Catalogue.GetListItem("Dress").Count);
    }

    /// <summary>
    /// Sharing a type is no conflict in itself: two tops conflict, two pairs of shoes do not.
    /// </summary>
    [Theory]
    [InlineData("Top", "Dress", true)]
    [InlineData("Dress", "Bottom", true)]
    [InlineData("Top", "Top", true)]
    [InlineData("Top", "Bottom", false)]
    [InlineData("Shoes", "Shoes", false)]
    public void A_dress_conflicts_with_separates(string a, string b, bool isConflict) =>
        Assert.Equal(isConflict, m_Catalogue.IsConflictType(a, b));
}
