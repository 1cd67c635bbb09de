/*
 * Checks the tables that dress the opponent without a search: which rank applies, and which items
 * that rank may wear. A small catalogue and rank table are built for each test, so the expected
 * looks can be worked out by hand. Ranks come either from the gap between the two scores or from
 * the points alone. As the looks are drawn at random, AllOf draws forty times and compares the
 * distinct results in sorted order.
 */
namespace Vesk.Tests;

public sealed class BotTableTests : DataTest
{
    /// <summary>
    /// PUMPS carry two set tags, so they go with SLIP as well as with SATIN and SKIRT. SARONG
    /// belongs to the beach category and must not turn up in a glam look. BODICE has no bottom in
    /// its set, so it cannot form a costume.
    /// </summary>
    private readonly ListDataItem m_Catalogue = UseCatalogue("""
        name,type,rarity,setTag,setTag2,category
        SLIP,Dress,Common,A,,glam
        PUMPS,Shoes,Common,A,B,
        SATIN,Top,Common,B,,glam
        SKIRT,Bottom,Common,B,,glam
        SARONG,Dress,Common,C,,beach
        GOWN,Dress,Rare,D,,glam
        CORSET,Top,Rare,D,,glam
        TRAIN,Bottom,Rare,D,,glam
        CAPE,Dress,Epic,E,,glam
        BODICE,Top,Epic,E,,glam
        CLUTCH,Bag,Rare,,,
        BUN,Hairstyle,Rare,,,
        RED,Lipstick,Epic,,,
        """);

    /// <summary>
    /// A rank names a rarity for its costume, accessories and make-up. No row of the catalogue has
    /// rarity X, so those slots stay empty.
    /// </summary>
    private readonly BotAIConfig m_Table = new()
    {
        listBotRankData =
        [
            new() { name = "Silver", costumeSet = "Common", accessory = "X", makeup = "X" },
            new() { name = "Rose Gold", costumeSet = "Rare", accessory = "X", makeup = "X" },
            new() { name = "Diamond", costumeSet = "Epic", accessory = "Rare", makeup = "Epic" },
        ],
        listBotRankByPoint =
            [new() { rankName = "Silver", glamPoint = 100 }, new() { rankName = "Diamond", glamPoint = 200 }],
    };

    /// <summary>
    /// Each line is a rank and the largest gap it covers; a rank without a number has no limit.
    /// Against 100, a score of 95 is a gap of 5 and gives Silver, and 70 is exactly 30 and still
    /// Rose Gold. With equal limits the later line wins, a gap past the last limit takes the widest
    /// rank, and the order of lines does not matter. When the player trails, userLose is read
    /// instead, with its spaces trimmed.
    /// </summary>
    [Theory]
    [InlineData("Silver 10\nRose Gold 30\r\nDiamond", 100, 95, "Silver")]
    [InlineData("Silver 10\nRose Gold 30\r\nDiamond", 100, 70, "Rose Gold")]
    [InlineData("Silver 10\nRose Gold 30\r\nDiamond", 100, 50, "Diamond")]
    [InlineData("Silver 10\nDiamond 10", 100, 95, "Diamond")]
    [InlineData("Silver 10\nDiamond 20", 100, 5, "Diamond")]
    [InlineData("Diamond\nSilver 10", 0, 0, "Silver")]
    [InlineData("Silver", 99, 100, "Rose Gold")]
    [InlineData("Tin", 100, 5, null)]
    public void The_gap_between_the_scores_picks_the_rank(string userWin, int player, int bot, string? rank)
    {
        m_Table.listBotRankByDifficulty = [new() { difficulty = 2, userWin = userWin, userLose = " Rose Gold " }];
        Assert.Equal(rank, m_Table.GetBotRankData(2, player, bot)?.name);
        Assert.Equal(rank is null ? ["Null botRankData: Silver,Rose Gold,Diamond"] : [], TakeErrors());
    }

    [Theory]
    [InlineData("Silver", "SATIN SKIRT PUMPS|SLIP PUMPS")]
    [InlineData("Rose Gold", "CORSET TRAIN|GOWN")]
    [InlineData("Diamond", "CAPE CLUTCH BUN RED")]
    [InlineData("Tin", "SATIN SKIRT PUMPS|SLIP PUMPS")]
    public void A_rank_wears_one_set_and_never_a_dress_with_separates(string rank, string looks)
    {
        m_Table.listBotRankByDifficulty = [new() { difficulty = 1, userWin = rank }];
        Assert.Equal(looks, AllOf(() => m_Table.GetRandomBotItems("glam", 1, 100, 60, m_Catalogue)));
        // An unknown rank logs an error and falls back to the look of the first rank.
        Assert.Equal(rank == "Tin", TakeErrors().Count > 0);
    }

    /// <summary>
    /// Silver covers scores below 100 and Diamond starts at 100 itself; 250 lies past the last
    /// bound and gets Silver's look. The player's costume is avoided when the rank has another, but
    /// Diamond has just CAPE, so it is worn even against CAPE.
    /// </summary>
    [Theory]
    [InlineData(99, "SLIP PUMPS", "SATIN SKIRT PUMPS")]
    [InlineData(100, "", "CAPE CLUTCH BUN RED BUN")]
    [InlineData(250, "SATIN SKIRT PUMPS", "SLIP PUMPS")]
    [InlineData(150, "CAPE BODICE", "CAPE CLUTCH BUN RED BUN")]
    public void By_points_the_opponent_avoids_the_players_costume_while_she_can(int score, string worn, string looks) =>
        Assert.Equal(
            looks, AllOf(() => m_Table.GetRandomBotItems("glam", 100, score, m_Catalogue, [.. worn.Split(' ')])));

    /// <summary>
    /// Difficulty drops again past level 30: 34 is Hard and 38 is back at VeryEasy.
    /// </summary>
    [Theory]
    [InlineData(1, Difficult.VeryEasy)]
    [InlineData(30, Difficult.VeryHard)]
    [InlineData(34, Difficult.Hard)]
    [InlineData(38, Difficult.VeryEasy)]
    public void The_fixed_ladder_repeats_after_level_thirty(int level, Difficult difficult) =>
        Assert.Equal(difficult, new CalculatorResult().GetDifficult(level));

    /// <summary>The different looks that many draws give.</summary>
    private static string AllOf(Func<List<DataItem>> draw) => string.Join('|', Enumerable.Range(0, 40)
        .Select(_ => string.Join(' ', draw().Select(item => item.name)))
        .Distinct()
        .Order());
}
