/*
 * Checks the search that dresses the opponent so that her score falls inside a window. Small racks
 * of made-up items pin the rules one by one, a run on shipped data measures how often the window
 * is hit, and random racks compare OutfitSearch with PlainWalk, a literal version of the same
 * rules. The Search helpers replace time by a count of clock readings, which makes running out of
 * time repeatable. One test goes through BotAI instead, to check that an outdated search cannot
 * publish.
 */
namespace Vesk.Tests;

public sealed class OutfitSearchTests : MatchTest
{
    private const string Dress = ItemTypeName.Dress, Top = ItemTypeName.Top;
    private const string Shoes = ItemTypeName.Shoes, Bag = ItemTypeName.Bag;

    /// <summary>
    /// In the window 100 to 118, Dress 105 fits alone, but 60 + 50 = 110 fits with two items and
    /// wins. Top 1 and Shoes 0 are bait: adding either to Dress 105 would also make two, were it
    /// not for the conflict and the rule that items scoring 0 are skipped.
    /// </summary>
    [Fact]
    public void The_look_with_the_most_items_wins_but_never_joins_a_dress_and_a_top() => Assert.Equal(
        ["Dress 60", "Shoes 50"],
        Search(Racks((Dress, [105, 60]), (Top, [1]), (Shoes, [0, 50]))));

    /// <summary>
    /// Dress 99 misses the window alone and overshoots it with anything else. The answer, 60 + 50 =
    /// 110, needs the dress rack left empty, which the ordinary search does not do.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Shoes 60", "Bag 50" })]
    public void Only_a_search_that_prefers_sets_may_leave_a_type_out(bool prefersSets, string[] look) =>
        Assert.Equal(look, Search(Racks((Dress, [99]), (Shoes, [60]), (Bag, [50])), prefersSets: prefersSets));

    [Fact]
    public void A_search_that_prefers_sets_tries_the_matching_piece_first()
    {
        var racks = Racks((Dress, [60]), (Shoes, [45, 50]));
        // Shoes 45 and 50 both fit with Dress 60, at 105 and 110. Among looks of equal size the
        // first one found stays, so the shared tag decides by putting Shoes 50 first.
        racks[0].Rows[0].setTag = racks[1].Rows[1].setTag = "set";
        Assert.Equal(["Dress 60", "Shoes 50"], Search(racks, prefersSets: true));
    }

    [Fact]
    public void A_look_that_needs_its_set_bonus_wins_over_a_smaller_one_that_does_not()
    {
        var racks = Racks((Dress, [105, 40]), (Shoes, [30]), (Bag, [20]));
        // The last row of each rack forms the set. Its 40 + 30 + 20 = 90 is short of 100 until the
        // bonus lifts it, and its three items then beat Dress 105 alone.
        foreach (DataItem piece in racks.Select(rack => rack.Rows[^1]))
        {
            (piece.setTag, piece.bonusSetValue) = ("set", 5);
        }

        Assert.Equal(["Dress 40", "Shoes 30", "Bag 20"], Search(racks, hasSetBonus: true));
    }

    /// <summary>
    /// No dress fits the window. The clock is read three times for the dresses alone, three times
    /// in the walk and once at the end, so limits of 6 and 7 both run out and give the fallback,
    /// while 100 does not. If she must win, the fallback goes 90, 130, 120: up until it reaches
    /// 100, then down towards it. Otherwise it stays at 90, the highest score not above 118.
    /// </summary>
    [Theory]
    [InlineData(true, 6, "Dress 120")]
    [InlineData(false, 6, "Dress 90")]
    [InlineData(true, 7, "Dress 120")]
    [InlineData(true, 100, null)]
    public void A_miss_gives_the_fallback_only_when_time_ran_out(bool mustWin, int readings, string? look) =>
        Assert.Equal(
            look, Search(Racks((Dress, [90, 130, 120])), mustWin: mustWin, readings: readings).SingleOrDefault());

    [Fact]
    public void Only_the_newest_search_publishes()
    {
        Start();
        using var gate = new ManualResetEventSlim();
        // The first search gets the window 30 to 40 and the second 80 to 90. They do not overlap,
        // so the final score tells which one was published.
        BotAI bot = GamePlay.botAI;
        (bot.listDataItem, bot.scoreRange) = (Config.ListDataItem, (30, 40));
        Func<Func<double>> startStopwatch = Clock.StartStopwatch;
        // The first search blocks at its first clock reading until the gate opens, and is then
        // told that its time is up.
        Clock.StartStopwatch = () => () => gate.Wait(Timeout.Infinite) ? 1 : 0;
        bot.result = ["STALE"];
        bot.StartFind();
        // StartFind clears the old result at once, before the new search has found anything.
        Assert.Empty(bot.result);

        int endings = 0;
        (Clock.StartStopwatch, bot.scoreRange) = (startStopwatch, (80, 90));
        // The second search's ending opens the gate, so the first one always finishes last, the
        // order in which it could overwrite the newer result.
        bot.onFindDone = () =>
        {
            endings++;
            gate.Set();
        };
        bot.StartFind();
        // The ending is delivered through the main dispatcher, which has to be drained here
        // because no frames are running.
        while (!gate.IsSet)
        {
            Dispatcher.Main.Drain();
        }

        // Gives the released search time to finish and try to publish; a second ending would be
        // counted.
        Player.Wait(0.1f);
        Assert.InRange(GamePlay.GetScore(bot.result), 80, 90);
        Assert.Equal(1, endings);
    }

    /// <remarks>
    /// The walk spends its time below its first picks. With a theme's own items on the racks that is enough, but with
    /// every item of a type a high window is often out of its reach, and the fallback is worn instead. The hits move
    /// with the draws that earlier tests leave, 27 to 34 there and 94 to 97 in the others, hence the margins.
    /// </remarks>
    [Theory]
    [InlineData("isFilterItemType=true", 85)]
    [InlineData("isFilterItemType=false", 15)]
    [InlineData("isScoreBonusSet=true", 85)]
    [InlineData("isThemeRequirement=true", 85)]
    public void With_the_shipped_data_the_window_is_hit_in_most_previews(string flag, int fewestHits)
    {
        StartMatch(flag);
        int hits = 0;
        // Since 4 and 3 share no factor, i % 4 and i % 3 together go through all twelve pairs of
        // theme and time.
        for (int i = 0; i < 100; i++)
        {
            (GamePlay.themeStat, GamePlay.themeTime) =
                (((ThemeStat)(i % 4)).ToString(), ((ThemeTime)(i % 3)).ToString());
            // The requirements depend on the theme, so they are drawn after it is set.
            GamePlay.listThemeRequirement = Config.themeRequirement.GetRandomThemeRequirement(GamePlay.themeStat);
            Record.difficult = (Difficult)Dice.Range(1, 7);

            // The best of what she owns: the free items and up to a quarter of the rest.
            Model.SetWearItems(
            [
                .. Config.ListDataItem.listData.Where(row => row.price == 0 || Dice.Range(0, 400) < i)
                    .GroupBy(row => row.type).Select(rows => rows.MaxBy(GamePlay.GetItemScore)!.name),
            ]);
            GamePlay.CalculateResult();
            // The search runs on the workers; reading the result earlier could find it still
            // empty, which would count as a miss.
            Workers.WaitForAll();
            int score = GamePlay.GetScore(GamePlay.botAI.result);
            hits += GamePlay.botAI.scoreRange.x <= score && score <= GamePlay.botAI.scoreRange.y ? 1 : 0;
        }

        Assert.InRange(hits, fewestHits, 100);
    }

    /// <summary>
    /// On the same racks and the same clock, readings counted, the search wears what a plain walk of its rules wears:
    /// neither its speed nor its early end may change the look.
    /// </summary>
    [Fact]
    public void The_search_wears_what_a_plain_walk_of_its_rules_wears()
    {
        // The fixed seed gives the same 300 cases in each run, so a reported index can be
        // replayed.
        var random = new Random(18);
        string[] types = [Dress, Top, ItemTypeName.Bottom, Shoes, Bag, ItemTypeName.Glasses, ItemTypeName.Hairstyle];
        // Null, empty and blank all mean no tag and must never match each other as a set.
        string?[] tags = [null, null, null, "", " ", "gold", "rose"];
        List<int> differ = [];
        for (int i = 0; i < 300; i++)
        {
            List<(string Type, List<DataItem> Rows)> racks =
            [
                .. types.OrderBy(_ => random.Next()).Take(random.Next(1, 7)).Select(type => (type, Enumerable
                    .Range(0, random.Next(0, 6))
                    .Select(n => new DataItem
                    {
                        name = $"{type} {n}",
                        type = type,
                        glam = random.Next(3) == 0 ? 0 : random.Next(5, 61),
                        setTag = tags[random.Next(tags.Length)],
                        setTag2 = tags[random.Next(tags.Length)],
                        bonusSetValue = random.Next(3) * 7.3f,
                    }).ToList())),
            ];
            (int x, int y) window = i % 3 == 0 ? (90, 100) : (random.Next(20, 150), 0);
            // For the start (90, 100) the upper end stays at 100 unless the draw is 11, which
            // makes it 101. Otherwise it lies 0 to 11 above the lower end, so the window may be a
            // single score but is never inverted.
            window.y = Math.Max(window.y, window.x + random.Next(0, 12));
            // One case in five has far more readings than the walk can use and so reaches its own
            // end; the others may be cut off midway.
            int readings = i % 5 == 0 ? 1_000_000 : random.Next(5, 400);
            (bool prefersSets, bool mustWin, bool hasSetBonus) =
                (random.Next(2) == 0, random.Next(2) == 0, random.Next(2) == 0);

            // Each side has its own counter with the same limit, so the two looks agree only if
            // the search's time runs out at the matching point of the walk.
            double plainRead = 0;
            List<string> worn = Search(racks, window, prefersSets, mustWin, hasSetBonus, readings);
            var plain = new PlainWalk(racks, window, prefersSets, mustWin, hasSetBonus, () => ++plainRead / readings);
            // Collects the indices of the cases that differ, so a failure lists them together.
            differ.AddRange(worn.SequenceEqual(plain.Run()) ? [] : [i]);
        }

        Assert.Empty(differ);
    }

    /// <summary>
    /// The rows carry just a name and a score. Their type stays in the rack, so a search on these
    /// racks has to take it from there.
    /// </summary>
    private static List<(string Type, List<DataItem> Rows)> Racks(params (string Type, int[] Scores)[] racks) =>
    [
        .. racks.Select(rack => (
            rack.Type,
            rack.Scores.Select(score => new DataItem { name = $"{rack.Type} {score}", glam = score }).ToList())),
    ];

    /// <summary>In the window 100 to 118, with time running out at that many readings of the clock.</summary>
    private static List<string> Search(
        List<(string Type, List<DataItem> Rows)> racks,
        bool prefersSets = false, bool mustWin = false, bool hasSetBonus = false, int readings = 1000) =>
        Search(racks, (100, 118), prefersSets, mustWin, hasSetBonus, readings);

    private static List<string> Search(
        List<(string Type, List<DataItem> Rows)> racks, (int, int) window,
        bool prefersSets, bool mustWin, bool hasSetBonus, int readings)
    {
        // Each reading adds one, and with a limit of 1 the time is up at the reading whose number
        // equals readings. A double avoids integer division, which would give 0 until the very
        // end.
        double read = 0;
        var search = new OutfitSearch(new ListDataItem(), racks, row => row.glam)
        {
            Window = window,
            PrefersSets = prefersSets,
            MustWin = mustWin,
            HasSetBonus = hasSetBonus,
            TimeLimit = 1,
            Stopwatch = () => ++read / readings,
        };
        search.Run();
        return search.LogResult();
    }

    /// <summary>The search as its rules read, step by step, with no thought for speed.</summary>
    private sealed class PlainWalk(
        List<(string Type, List<DataItem> Rows)> racks, (int x, int y) window,
        bool prefersSets, bool mustWin, bool hasSetBonus, Func<double> clock)
    {
        private readonly ListDataItem m_Catalogue = new();
        /// <summary>
        /// The fallback, worn only if nothing fits the window and time has run out.
        /// </summary>
        private readonly List<DataItem> m_Backup = [];
        private readonly List<DataItem> m_Best = [];
        /// <summary>
        /// Once set it stays set, and the whole recursion unwinds without trying another row.
        /// </summary>
        private bool m_IsStopped;
        private float m_RunTime;

        /// <summary>
        /// Tries each row alone, then walks the combinations, then reads the clock once more. That
        /// last reading can itself use up the time and so decide between the fallback and an empty
        /// look.
        /// </summary>
        public List<string> Run()
        {
            List<DataItem> look = [];
            foreach ((_, List<DataItem> rows) in racks)
            {
                foreach (DataItem row in rows.TakeWhile(_ => !m_IsStopped))
                {
                    look.Add(row);
                    KeepIfBest(look);
                    Tick();
                    look.Remove(row);
                }
            }

            Try(look, 0, 0);
            Tick();
            List<DataItem> worn = InWindow(Score(m_Best)) ? m_Best : m_RunTime >= 1 ? m_Backup : [];
            return worn.ConvertAll(row => row.name);
        }

        /// <summary>
        /// Here score belongs to the look as it stands before rack index is used. Look is a single
        /// list shared by the whole recursion, so each level must leave it as it found it.
        /// </summary>
        private void Try(List<DataItem> look, int score, int index)
        {
            if (m_IsStopped)
            {
                return;
            }

            // A rack whose type conflicts with something worn is passed over, and the walk goes on
            // with the next one.
            if (!look.Any(worn => m_Catalogue.IsConflictType(racks[index].Type, worn.type)))
            {
                List<DataItem> scored = racks[index].Rows.FindAll(row => row.glam != 0);
                if (!prefersSets)
                {
                    foreach (DataItem row in scored.TakeWhile(_ => !m_IsStopped))
                    {
                        Check(look, row, score, index);
                    }

                    // Without a preference for sets a rack is never left out, so a rack with no
                    // scoring rows ends this branch.
                    return;
                }

                // Rows that share a set with the look come first, then the rest. The look is the
                // same in both passes, so each row falls into exactly one of them.
                foreach (bool makesSet in new[] { true, false })
                {
                    foreach (DataItem row in scored.TakeWhile(_ => !m_IsStopped))
                    {
                        // Only the first tag counts here; setTag2 plays no part in the order.
                        bool isSet = !string.IsNullOrWhiteSpace(row.setTag)
                            && look.Any(worn => worn.setTag == row.setTag);
                        if (isSet == makesSet)
                        {
                            Check(look, row, score, index);
                        }
                    }
                }

                if (m_IsStopped)
                {
                    return;
                }
            }

            if (index + 1 < racks.Count)
            {
                Try(look, score, index + 1);
            }
        }

        private void Check(List<DataItem> look, DataItem row, int score, int index)
        {
            look.Add(row);
            int now = Score(look), backup = Score(m_Backup);
            // Without the need to win, the fallback is the highest score up to the window's top.
            // Otherwise it rises until it reaches the window's bottom, then only moves to lower
            // scores that are still not below it.
            bool isBackup = !mustWin ? backup < now && now <= window.y
                : backup < window.x ? backup < now
                : window.x <= now && now < backup;
            if (isBackup)
            {
                m_Backup.Clear();
                m_Backup.AddRange(look);
            }

            KeepIfBest(look);
            Tick();
            // The test uses the score before this row, not after. A look that has just reached the
            // window therefore still gets one more item: from Dress 105 the walk goes on to the
            // shoes, but no further.
            if (!m_IsStopped && score < window.x && index + 1 < racks.Count)
            {
                Try(look, now, index + 1);
            }

            look.RemoveAt(look.Count - 1);
        }

        private void KeepIfBest(List<DataItem> look)
        {
            // The strict comparison keeps the first look of a given size, which is why the order
            // of trying matters. The items are copied because the walk goes on changing look.
            if (InWindow(Score(look)) && look.Count > m_Best.Count)
            {
                m_Best.Clear();
                m_Best.AddRange(look);
            }
        }

        private void Tick()
        {
            // Rounded to six places and then narrowed to a float; the end of Run reads this same
            // value to choose the fallback.
            m_RunTime = (float)Math.Round(clock(), 6);
            m_IsStopped |= m_RunTime >= 1;
        }

        /// <summary>
        /// The set bonus is worked out anew for the whole look each time, because adding one item
        /// can change it for pieces already worn.
        /// </summary>
        private int Score(List<DataItem> look) => ListDataItem.AddSetBonus(
            look.Sum(row => row.glam), hasSetBonus ? ListDataItem.SumSetBonus(look) : 0);

        private bool InWindow(int score) => window.x <= score && score <= window.y;
    }
}
