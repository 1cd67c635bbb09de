/*
 * Tests the real tables from GameConfig.Load for game balance: that free items are enough at the
 * start, that gold buys something but not everything, and that opponents come out dressed. The
 * constructor puts the loaded config in the Pool, and tests choose table versions by setting a
 * Game there or changing Flags, which the config follows at the next access. The player's level
 * comes from Record, so the ladder checks depend on that as well.
 */
namespace Vesk.Tests;

/// <summary>The promises of the shipped design that go beyond what the content build checks.</summary>
public sealed class ShippedTablesTests : DataTest
{
    private const int OpeningLevels = 10;

    private static readonly string[] s_Themes = Enum.GetNames<ThemeStat>();

    private readonly GameConfig m_Config = GameConfig.Load();

    /// <summary>
    /// Runs after the base constructor, so the shipped config replaces any config set there.
    /// </summary>
    public ShippedTablesTests() => Pool.Set(m_Config);

    [Fact]
    public void The_current_flags_select_the_version_and_equal_versions_are_one_table()
    {
        ListDataItem first = m_Config.ListDataItem;
        // The table in first was read under the flags the base class leaves in place. Version 8
        // must hand back that very object, not an equal copy.
        Pool.Set(new Game { dataLevelVersion = 8, levelDifficultyVersion = 5 });
        Assert.Same(first, m_Config.ListDataItem);
        Assert.Equal("LevelDifficulty-5", m_Config.LevelDifficultyData.name);
        Flags.dataLevelVersion = 13;
        Assert.True(m_Config.ListDataItem.listData.Count(IsFree) < first.listData.Count(IsFree));
        Assert.Equal(12, m_Config.listBotConfig.ListAvatar.Count(avatar => avatar is not null));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Free_items_win_the_opening_levels(int version, bool hasRanks)
    {
        Pool.Set(new Game { dataLevelVersion = 8, levelDifficultyVersion = version, rankUpVersion = 5 });
        // AddLevel moves Record.level, which the ladder behind IsItemUnlock reads too, so each
        // level is judged with only the ranks open by then.
        for (; Record.level <= OpeningLevels; Record.AddLevel())
        {
            LevelPointData level = m_Config.LevelDifficultyData.GetLevelPointData(Record.level);
            // Adds up the best free item of each type. Top and Bottom are left out because a dress
            // takes their place. A type with no free item has a null maximum, which Sum skips, so
            // it adds nothing instead of making the query throw.
            int? score = ItemTypeName.All.Except(["Top", "Bottom"]).Sum(type => m_Config.ListDataItem
                .GetListItemByCategory(type, level.theme)
                .Where(item => IsFree(item) && (!hasRanks || m_Config.rankUp.IsItemUnlock(item)))
                .Max(item => (int?)item.GetScore(level.theme, level.time)));
            Assert.True(score >= level.point, $"level {level.level} asks for {level.point}, not {score}");
        }
    }

    [Fact]
    public void Three_poor_wins_buy_something_in_every_theme_and_a_hundred_rich_ones_do_not_buy_it_all()
    {
        Assert.All(m_Config.listDataGoldBalance, gold => Assert.All(m_Config.listVersionDataItem, catalogue =>
        {
            // Both bounds must hold for each pairing of gold table and catalogue. If goldWinMin
            // were 20, each theme would need a priced item at 60 or less; if goldWinMax were 30,
            // the whole catalogue would have to cost more than 6000.
            Assert.All(s_Themes, theme => Assert.Contains(
                catalogue.listData,
                item => item.category == theme && !IsFree(item) && item.price <= 3 * gold.goldWinMin));
            Assert.True(catalogue.listData.Sum(item => item.price) > 2 * 100 * gold.goldWinMax);
        }));
    }

    /// <summary>
    /// Items without a category have no theme of their own and are skipped. The comparison is
    /// strict, so a tie with another theme fails.
    /// </summary>
    [Fact]
    public void An_item_scores_best_in_its_own_theme() => Assert.All(
        m_Config.ListDataItem.listData.Where(item => item.category is not null),
        item => Assert.All(
            s_Themes.Except([item.category!]),
            other => Assert.True(item.GetScore(other, "") < item.GetScore(item.category!, ""), item.name)));

    /// <summary>
    /// Record is left untouched, so this holds at the level a new player starts with.
    /// </summary>
    [Fact]
    public void The_first_ladder_opens_what_the_tutorial_shows() => Assert.All(
        ["Hairstyle", "Dress", "Shoes", "Lipstick"],
        type => Assert.All(ItemRarity.All, rarity => Assert.True(m_Config.rankUp.IsItemUnlock(type, rarity))));

    [Fact]
    public void A_table_opponent_always_has_a_garment_and_shoes()
    {
        ListDataItem catalogue = m_Config.ListDataItem;
        // The term score % 6 + 1 cycles through 1 to 6 as the score climbs, so each theme is tried
        // with all six values.
        IEnumerable<List<DataItem>> looks =
            from theme in s_Themes
            from score in Enumerable.Range(1, 200)
            select m_Config.botDifficultyConfig.GetRandomBotItems(theme, score % 6 + 1, 100, score, catalogue);
        Assert.All(looks, look =>
        {
            // A dress satisfies this check and the next; without one, the look needs both a top
            // and a bottom.
            Assert.Contains(look, item => item.type is "Dress" or "Top");
            Assert.Contains(look, item => item.type is "Dress" or "Bottom");
            Assert.Contains(look, item => item.type is "Shoes");
        });
    }

    private static bool IsFree(DataItem item) => item.price == 0;
}
