/*
 * Feeds small hand-written sheets to the config tables and checks what their lookup methods answer
 * about opponents, levels, gold, ranks, map stops, daily tasks and theme requirements. Import only
 * parses the rows; where a table has to sort or fill in its data afterwards, the test calls
 * RefactorDataAfterLoad before querying it. Several lookups take no level or difficulty and answer
 * for the one in Record, so tests set that first.
 */
namespace Vesk.Tests;

public sealed class TableQueryTests : DataTest
{
    [Theory]
    [InlineData(Difficult.VeryEasy, 100, false, 61, 80)]
    [InlineData(Difficult.Easy, 100, true, 101, 104)]
    [InlineData(Difficult.Impossible, 100, true, 101, 115)]
    [InlineData(Difficult.Easy, 10, true, 10, 11)]
    [InlineData(Difficult.Hard, 0, false, 0, 0)]
    public void The_opponent_aims_at_a_band_around_the_score(
        Difficult difficult, int score, bool wins, int low, int high)
    {
        Record.difficult = difficult;
        var table = new LevelDifficultConfig();
        // isWin tells whether the opponent is meant to win: its band then starts at or above the
        // score, as 101 to 104 for 100, and otherwise lies below it, as 61 to 80. The outcome is
        // drawn at random, so up to 100 tries are made until the wanted one turns up. A score of 0
        // leaves only the band 0 to 0.
        var draws = Enumerable.Range(0, 100).Select(_ => (Band: table.GetPointBot(score, out bool isWin), isWin));
        Assert.Equal((low, high), draws.First(draw => draw.isWin == wins).Band);
    }

    [Fact]
    public void Levels_past_the_fixed_ones_loop_and_always_come_out_the_same()
    {
        LevelDifficulty table =
            Import(new LevelDifficulty(), "level,theme,time,difficulty,point,seed\n1, Glam ,Random,1,20,9\n,,,2\n,,,3");
        table.ListDifficultyDatas =
        [
            .. from theme in Enum.GetNames<ThemeStat>()
               from step in new[] { 2, 3 }
               select new DifficultyData
               {
                   // Upper case here, while the level rows carry the enum's own spelling, so the
                   // match must ignore case.
                   Category = theme.ToUpperInvariant(),
                   Difficulty = step,
                   MinPoint = step * 100,
                   MaxPoint = step * 100 + 50,
               },
        ];
        table.RefactorDataAfterLoad();

        // The theme cell " Glam " arrives trimmed and in lower case, and the time Random is
        // replaced by what RandomTime gives for the level.
        Assert.Equal(
            ("glam", table.RandomTime(1)), (table.GetLevelPointData(1).theme, table.GetLevelPointData(1).time));
        // Level 4 lies past the three rows and takes difficulty 2, so the loop returns to the
        // second row, not the fixed first one. Level 2 comes twice to show that asking again
        // changes nothing.
        foreach ((int level, int step) in new[] { (2, 2), (3, 3), (4, 2), (2, 2) })
        {
            // The seed is the level plus the 9 from the sheet's first row, and one draw settles
            // theme, time and points together. A draw of 0.5 at step 2 gives theme index 2, time
            // index 1 (1.5 cut down) and 200 + 25 = 225 points.
            double draw = new Random(level + 9).NextDouble();
            LevelPointData row = table.GetLevelPointData(level);
            Assert.Equal(
                ($"{(ThemeStat)(draw * 4)}", $"{(ThemeTime)(draw * 3)}", step * 100 + (int)(draw * 50), step),
                (row.theme, row.time, row.point, row.difficulty));
        }
    }

    [Fact]
    public void The_gold_sheet_is_sorted_into_pay_chests_and_odds()
    {
        GoldBalanceConfig table = Import(new GoldBalanceConfig(), """
            type,goldMin,goldMax,percent
            Win,1,2
            Win,20,30
            Lose,5,9
            Coin,15,,60
            Chest,-1,,40
            Item Rare,,,30
            Epic Item,,,10
            Common,,,99
            """);
        table.RefactorDataAfterLoad();
        // The second Win row overwrites the first. Below, a rarity counts only where the type also
        // says Item, before or after it, so the bare Common row with 99 leaves percentCommon at 0.
        Assert.Equal((20, 30, 5, 9), (table.goldWinMin, table.goldWinMax, table.goldLoseMin, table.goldLoseMax));
        Assert.Equal((0f, 30f, 10f), (table.percentCommon, table.percentRare, table.percentEpic));
        Assert.Equal([(15, 60f), (-1, 40f)], table.ListRewardDatas.Select(coin => (coin.gold, coin.percent)));
    }

    [Theory]
    [InlineData(0, null, null, null, "A", "")]
    [InlineData(1, "A", "A", null, "B", "Common")]
    [InlineData(4, "", "A", "A", "B", "Common Rare")]
    [InlineData(5, "B", "B", "A", null, "Common Rare Epic")]
    public void The_ladder_answers_for_the_players_level(
        int level, string? current, string? titled, string? before, string? next, string rarities)
    {
        // A row with a blank rank adds unlocks without a title. At level 4 the current row is
        // therefore the untitled one from level 3, while GetRankUpDataWithRank goes back to A and
        // GetNextRankUpData goes on to B. Two rows start at level 5, and the later one, B, is
        // current.
        RankUpConfig table = Import(
            new RankUpConfig(),
            "rank,levelUnlock,type,rarity\nA,1,\"Dress, Top\",Common\n,3,Top,Rare\n,5,\"Top,Eyes\",All\nB,5");
        table.RefactorDataAfterLoad();
        Record.level = level;
        Assert.Equal(
            (current, titled, before, next),
            (table.GetRankUpData()?.rank, table.GetRankUpDataWithRank()?.rank, table.GetPreRankUpData()?.rank,
                table.GetNextRankUpData()?.rank));
        Assert.Equal(rarities, string.Join(' ', ItemRarity.All.Where(rarity => table.IsItemUnlock("top", rarity))));
        Assert.Equal(level == 5, table.IsMakeupUnlock());
        // Unlike IsItemUnlock, which accepts "top" above, this lookup is case-sensitive.
        Assert.Equal(("A", null), (table.GetRankUnlockItemType("Top"), table.GetRankUnlockItemType("top")));
    }

    [Fact]
    public void The_map_finds_its_stops_around_the_levels_won()
    {
        WorldMapConfig table = Import(
            new WorldMapConfig(),
            "name,type,milestone,itemSets\nParis,City,0\nGold,Item,2\nRome,City,4,\"B\r\n\r\nA\"");
        var (paris, gift, rome) = (table.listData[0], table.listData[1], table.listData[2]);
        // Level 4 means three levels won, so Gold at milestone 2 is passed and Rome at 4 is still
        // ahead.
        Record.level = 4;
        // A stop that is not a city, such as gift, gets the first city from GetNextCityData.
        // Before the first city and after the last one the answer is null.
        Assert.Equal(
            [paris, rome, gift, rome, null, paris, paris, null],
            [
                table.GetCurrentCityData(), table.GetNextCityData(),
                table.GetCurrentMilestone(), table.GetNextMilestone(),
                table.GetPrevCityData(paris), table.GetPrevCityData(rome),
                table.GetNextCityData(gift), table.GetNextCityData(rome),
            ]);
        Assert.Equal([gift], table.GetMidDataItems(paris));
        Assert.Null(table.GetMidDataItems(rome));
        // Sets are taken in the order of the cell, skipping its blank line: B gives Y, then A
        // gives X and Y. An item in two sets is listed twice.
        Assert.Equal(["Y", "X", "Y"], rome.GetListItem(UseCatalogue("name,setTag,setTag2\nX,A\nY,B,A")));
    }

    [Fact]
    public void From_the_third_day_a_hard_task_of_another_kind_joins_two_easy_ones()
    {
        DailyTaskConfig table = Import(new DailyTaskConfig(), "codeName,count,isDisable\nA,1\nB,1\nC,1\nOff,1,x");
        // The last argument sends these rows to poolHard instead of the table's default list. Both
        // pools use the same code names, so the count, 1 or 9, shows which pool a task came from.
        GoogleSheetUtility.ParseCSVToConfigAsset(
            Sheet("codeName,count,isDisable\nA,9\nB,9\nC,9\nOff,9,x"), table, null, table.poolHard);
        Assert.All(Enumerable.Range(1, 30), day =>
        {
            List<DailyTaskData> tasks = table.GetDailyTask(day);
            Assert.Equal([1, 1, day < 3 ? 1 : 9], tasks.Select(task => task.count));
            // All three kinds must appear, so the hard task has to avoid the kinds of the two easy
            // ones, and the disabled Off is never picked.
            Assert.Equal(["A", "B", "C"], tasks.Select(task => task.codeName).Order());
            Assert.Equal(tasks, table.GetDailyTask(day));
        });
    }

    [Fact]
    public void Requirements_are_drawn_by_weight_and_scored_by_name()
    {
        ThemeRequirementConfig themes = Import(
            new ThemeRequirementConfig(),
            "theme,requirement,randomRatio\nbeach,jolly,9\nglam,comfort,0\nGlam,Jolly & steady,1");
        ListItemRequirement items = Import(new ListItemRequirement(), "id,comfort,jolly,steady\nHAT,3,3,1");
        themes.RefactorDataAfterLoad();
        items.RefactorDataAfterLoad();
        ListItemRequirement.ItemRequirement hat = items.GetItemRequirement("HAT")!;
        // Only the third row can be drawn, since beach is another theme and the other glam row
        // weighs 0. It asks for jolly and steady, 3 + 1 = 4. The hat's own requirements are its
        // highest-scoring names, here comfort and jolly tied at 3.
        Assert.Equal(("comfort.jolly", 4), (hat.requirements, hat.GetScore(themes.GetRandomThemeRequirement("GLAM"))));
        Assert.Null(items.GetItemRequirement("BAG"));
    }

    private static T Import<T>(T table, string csv)
        where T : BaseConfig
    {
        GoogleSheetUtility.ParseCSVToConfigAsset(Sheet(csv), table);
        return table;
    }
}
