namespace Vesk.Tests;

public sealed class OutfitSearchTests : MatchTest
{
    private const string Dress = ItemTypeName.Dress, Top = ItemTypeName.Top;
    private const string Shoes = ItemTypeName.Shoes, Bag = ItemTypeName.Bag;

    [Fact]
    public void The_look_with_the_most_items_wins_but_never_joins_a_dress_and_a_top() => Assert.Equal(
        ["Dress 60", "Shoes 50"],
        Search(Racks((Dress, [105, 60]), (Top, [1]), (Shoes, [0, 50]))));

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Shoes 60", "Bag 50" })]
    public void Only_a_search_that_prefers_sets_may_leave_a_type_out(bool prefersSets, string[] look) =>
        Assert.Equal(look, Search(Racks((Dress, [99]), (Shoes, [60]), (Bag, [50])), prefersSets: prefersSets));

    [Fact]
    public void A_search_that_prefers_sets_tries_the_matching_piece_first()
    {
        var racks = Racks((Dress, [60]), (Shoes, [45, 50]));
        racks[0].Rows[0].setTag = racks[1].Rows[1].setTag = "set";
        Assert.Equal(["Dress 60", "Shoes 50"], Search(racks, prefersSets: true));
    }

    [Fact]
    public void A_look_that_needs_its_set_bonus_wins_over_a_smaller_one_that_does_not()
    {
        var racks = Racks((Dress, [105, 40]), (Shoes, [30]), (Bag, [20]));
        foreach (DataItem piece in racks.Select(rack => rack.Rows[^1]))
        {
            (piece.setTag, piece.bonusSetValue) = ("set", 5);
        }

        Assert.Equal(["Dress 40", "Shoes 30", "Bag 20"], Search(racks, hasSetBonus: true));
    }

    [Theory]
    [InlineData(true, 6, "Dress 120")]
    [InlineData(false, 6, "Dress 90")]
    [InlineData(true, 100, null)]
    public void A_miss_gives_the_fallback_only_when_time_ran_out(bool mustWin, int readings, string? look) =>
        Assert.Equal(
            look, Search(Racks((Dress, [90, 130, 120])), mustWin: mustWin, readings: readings).SingleOrDefault());

    [Fact]
    public void Only_the_newest_search_publishes()
    {
        Start();
        using var gate = new ManualResetEventSlim();
        BotAI bot = GamePlay.botAI;
        (bot.listDataItem, bot.scoreRange) = (Config.ListDataItem, (30, 40));
        Func<Func<double>> startStopwatch = Clock.StartStopwatch;
        Clock.StartStopwatch = () => () => gate.Wait(Timeout.Infinite) ? 1 : 0;
        bot.result = ["STALE"];
        bot.StartFind();
        Assert.Empty(bot.result);

        int endings = 0;
        (Clock.StartStopwatch, bot.scoreRange) = (startStopwatch, (80, 90));
        bot.onFindDone = () =>
        {
            endings++;
            gate.Set();
        };
        bot.StartFind();
        while (!gate.IsSet)
        {
            Dispatcher.Main.Drain();
        }

        Player.Wait(0.1f);
        Assert.InRange(GamePlay.GetScore(bot.result), 80, 90);
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData("isFilterItemType=true")]
    [InlineData("isFilterItemType=false")]
    [InlineData("isScoreBonusSet=true")]
    [InlineData("isThemeRequirement=true")]
    public void With_the_shipped_data_the_window_is_hit_in_99_of_100_previews(string flag)
    {
        StartMatch(flag);
        int hits = 0;
        for (int i = 0; i < 100; i++)
        {
            (GamePlay.themeStat, GamePlay.themeTime) =
                (((ThemeStat)(i % 4)).ToString(), ((ThemeTime)(i % 3)).ToString());
            GamePlay.listThemeRequirement = Config.themeRequirement.GetRandomThemeRequirement(GamePlay.themeStat);
            Record.difficult = (Difficult)Dice.Range(1, 7);

            // The best of what she owns: the free items and up to a quarter of the rest.
            Model.SetWearItems(
            [
                .. Config.ListDataItem.listData.Where(row => row.price == 0 || Dice.Range(0, 400) < i)
                    .GroupBy(row => row.type).Select(rows => rows.MaxBy(GamePlay.GetItemScore)!.name),
            ]);
            GamePlay.CalculateResult();
            Workers.WaitForAll();
            int score = GamePlay.GetScore(GamePlay.botAI.result);
            hits += GamePlay.botAI.scoreRange.x <= score && score <= GamePlay.botAI.scoreRange.y ? 1 : 0;
        }

        Assert.InRange(hits, 99, 100);
    }

    private static List<(string Type, List<DataItem> Rows)> Racks(params (string Type, int[] Scores)[] racks) =>
    [
        .. racks.Select(rack => (
            rack.Type,
            rack.Scores.Select(score => new DataItem { name = $"{rack.Type} {score}", glam = score }).ToList())),
    ];

    /// <summary>In the window 100 to 118, with time running out at that many readings of the clock.</summary>
    private static List<string> Search(
        List<(string Type, List<DataItem> Rows)> racks,
        bool prefersSets = false, bool mustWin = false, bool hasSetBonus = false, int readings = 1000)
    {
        double read = 0;
        var search = new OutfitSearch(new ListDataItem(), racks, row => row.glam)
        {
            Window = (100, 118),
            PrefersSets = prefersSets,
            MustWin = mustWin,
            HasSetBonus = hasSetBonus,
            TimeLimit = 1,
            Stopwatch = () => ++read / readings,
        };
        search.Run();
        return search.LogResult();
    }
}
