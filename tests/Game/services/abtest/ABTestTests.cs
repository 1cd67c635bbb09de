/*
 * Launches the services with chosen saves, tests and launch options and checks which variant a
 * device gets, what is reported and which flags result. Rig starts the game and collects errors,
 * raised events and analytics lines; Preferences holds the stored variant and Flags the record
 * that the game reads. The stored index counts from zero, while abVersion is one higher, so
 * expectations often differ by one. Tests prepare preferences and configuration before Rig.Launch,
 * since the assignment is made during launch.
 */
namespace Vesk.Tests;

public sealed class ABTestTests : ServicesTest
{
    private static Game Flags => Pool.Get<Game>();

    [Fact]
    public void A_device_draws_its_variant_once_and_reports_it_once()
    {
        Rig.Launch();
        // The default of -1 would reveal that nothing was stored, as a drawn index starts at zero.
        int variant = Preferences.GetInt("AB_20220915", -1);
        Rig.Relaunch();

        Assert.Equal((variant, variant + 1), (Preferences.GetInt("AB_20220915"), Flags.abVersion));
        // Single makes a second report from the relaunch fail.
        Assert.Equal(variant + 1, (int)Rig.Pushed("AB_20220915").Single()["value"]!);
        Assert.Equal(
            $"AB_20220915_v{variant + 1}", (string?)Rig.Lines(AnalyticsFile.FileName, "property").Single()["value"]);
        Assert.Empty(Rig.Errors);
    }

    [Fact]
    public void The_draw_follows_the_weights_and_never_lands_on_a_zero()
    {
        int[] draws =
            [.. Enumerable.Range(0, 4000).Select(_ => AnalyticABTestModule.GetRandomIndexByRatioList([1, 0, 3], 3))];

        Assert.DoesNotContain(1, draws);
        // A weight of 1 out of 4 should take about 1000 of the 4000 draws; chance strays by about
        // 27, so the limits are wide enough.
        Assert.InRange(draws.Count(index => index == 0), 900, 1100);
    }

    [Theory]
    [InlineData(" ", "a", new[] { 1 }, "AB Key name is empty")]
    [InlineData("AB_20211212", "a", new[] { 1 }, "AB Duplicate key name")]
    [InlineData("AB_1", "a,", new[] { 1, 1 }, "AB event name is empty:AB_1")]
    [InlineData("AB_1", "a,a", new[] { 1, 1 }, "AB Duplicate event name:AB_1")]
    [InlineData("AB_1", "a", new[] { 1, 0 }, "AB Event array and ratio array are not same size:AB_1")]
    [InlineData("AB_1", "a,b", new[] { 0, 0 }, "AB Sum ratio = 0:AB_1")]
    public void An_invalid_test_stops_start_up_except_in_the_editor(
        string key, string variants, int[] weights, string error)
    {
        var invalid = new ABTestConfig { KeyName = key, ListEventsAB = variants.Split(','), ListRandomRatio = weights };
        // The bad test stands between two good ones, so checking only the first or last would miss
        // it. Its duplicate key in the second row is that of the first test.
        Rig.Config.abTestConfigs = [Rig.Config.abTestConfigs[0], invalid, Rig.Config.abTestConfigs[^1]];

        Assert.Equal([error], Rig.Launch(settle: false).Errors);
        Assert.True(Application.IsQuitRequested);
        // No variant may be stored and no flags announced once start-up has stopped.
        Assert.False(Preferences.HasKey("AB_20220915"));
        Assert.DoesNotContain(EventList.GamePlay.APPLY_AB_TEST, Rig.Raised);

        // In the editor the same error is logged, but the game goes on and gets a variant.
        Rig.Platform = PlatformKind.Editor;
        Assert.Equal([error], Rig.Launch(settle: false).Errors);
        Assert.False(Application.IsQuitRequested);
        Assert.True(Flags.isMakeupSFA is false && Flags.abVersion > 0);
    }

    [Theory]
    [InlineData("AB_20220915:0", "dataLevelVersion=8 humanVersion=3 isHaveDrawMakeUp=True isShuffleAllItem=False "
        + "isFilterItemType=True isHaveShopGold=True limitUseWatchAdsItem=3 isMakeupSFA=False numberOwnItemOnTop=4 "
        + "isUIOverFlow=True isUI2Columns=True isSkintoneIngame=True isHaveDailyTask=False isModelAtMainUI=False")]
    [InlineData("AB_20220915:2", "isHaveDailyTask=True dailyTaskVersion=4 abVersion=3")]
    [InlineData("AB_20220117:2", "dataLevelVersion=4 humanVersion=2 isShuffleAllItem=False")]
    [InlineData("AB_20220228:1", "dataLevelVersion=4 isFilterItemType=False isHaveDrawMakeUp=True")]
    [InlineData("AB_20220321:0", "dataLevelVersion=8 humanVersion=3")]
    [InlineData("AB_20220512:1", "levelDifficultyVersion=4 isFixedLevelDifficulty=True isMakeupSFA=True")]
    [InlineData("AB_20220530:1", "levelDifficultyVersion=3 isFixedLevelDifficulty=False")]
    [InlineData("AB_20220619:2", "isHaveRankUp=True rankUpVersion=5 isUIOverFlow=True isUI2Columns=False")]
    [InlineData("AB_20220621:3", "dataLevelVersion=11 isShowBonusSet=True isUI2Columns=False")]
    [InlineData("AB_20220704:2", "timeDelayFullAds=60 isTabSFA=True")]
    public void A_variant_yields_the_earlier_results_and_its_own_update(string choice, string expected)
    {
        Rig.Launch(settle: false, pins: BuildPins.Parse(choice, []));

        // Reads only the flags named in the expected text, in the same order, so other flags are
        // not compared and a misspelt name fails the row.
        Assert.Equal(expected, string.Join(' ', expected.Split(' ').Select(pair => pair.Split('=')[0])
            .Select(name => $"{name}={typeof(Game).GetField(name)!.GetValue(Flags)}")));
    }

    [Fact]
    public void Every_listed_variant_applies_cleanly_and_differs_from_its_siblings()
    {
        List<ABTestConfig> tests = Rig.Config.GetListAbTestConfig();
        // Adding or removing a test changes this count and has to be reflected here.
        Assert.Equal(52, tests.Count);
        Assert.Equal(tests.OrderBy(test => test.Date), tests);
        foreach (ABTestConfig test in tests)
        {
            // Leaves exactly one test active for each replay.
            tests.ForEach(other => other.IsActive = other == test);
            Assert.Distinct(test.ListEventsAB.Select((_, variant) =>
            {
                var flags = new Game();
                DatedSteps.Replay(flags, tests, test, variant);
                // The key is the same for all siblings, so it does not affect the comparison but
                // names the test when two variants match.
                return test.KeyName + AssetJson.Write(flags);
            }));
        }
    }

    [Fact]
    public void A_device_left_on_an_old_test_gets_the_results_up_to_the_override_and_no_update()
    {
        // Index 1 of an older test, with the newest one limited to new installs, keeps the device
        // on version 2.
        Preferences.SetInt("AB_20220601", 1);
        Preferences.SetInt("ServiceFirstTime", 0);
        Rig.Config.abTestConfigs[^1].IsOnlyNewInstall = true;
        Rig.Launch(settle: false);

        // That old variant would switch isTabSFA on, so false shows its update did not run; the
        // other two values come from the result of a later test.
        Assert.Equal(
            (2, false, true, 4), (Flags.abVersion, Flags.isTabSFA, Flags.isSkintoneIngame, Flags.numberOwnItemOnTop));
    }

    /// <summary>
    /// An index of 8 ends as version 3 without an error, while -1 is reported and ends as version
    /// 1. Without an active test a stored index still counts, and without either the version stays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 3, null)]
    [InlineData(true, -1, 1, "has no variant -1")]
    [InlineData(false, 1, 2, "No AB test is active")]
    [InlineData(false, null, 0, "No AB Test")]
    public void An_odd_assignment_still_starts_the_game(bool isActive, int? stored, int version, string? error)
    {
        Rig.Config.abTestConfigs[^1].IsActive = isActive;
        if (stored is int index)
        {
            Preferences.SetInt("AB_20220915", index);
        }

        Rig.Launch(settle: false);

        Assert.Equal(version, Flags.abVersion);
        Assert.Contains(EventList.GamePlay.APPLY_AB_TEST, Rig.Raised);
        // Expects no error at all, or exactly one that contains the text.
        Assert.Equal(error is null ? [] : [true], Rig.Errors.Select(logged => logged.Contains(error ?? "")));
    }

    [Fact]
    public void The_launch_options_hold_over_the_save_and_over_the_steps()
    {
        // The save forces one test and the launch option another; isHaveTutorial belongs to the
        // option's variant, so the option has won.
        Rig.Launch().Hub.DataSecure().SetString("ForceSetAB", "AB_20220906");
        // The earlier results set humanVersion to 3, so 2 shows that a named flag is applied over
        // the steps. Only the first equals sign splits name from value, which keeps a=b whole.
        Rig.Launch(
            pins: BuildPins.Parse("AB_20220328:1", ["humanVersion=2", "isHaveRankUp=true", "cheatThemeStat=a=b"]));

        Assert.Equal(
            (true, 2, true, "a=b"),
            (Flags.isHaveTutorial, Flags.humanVersion, Flags.isHaveRankUp, Flags.cheatThemeStat));
    }

    /// <summary>
    /// Each row breaks one rule, and the message has to point at it. The test in the third row has
    /// three variants, so index 3 is just past the range of 0 to 2.
    /// </summary>
    [Theory]
    [InlineData("AB_20220328", "initGold=1", "KEY:INDEX")]
    [InlineData("AB_1:0", "initGold=1", "'AB_1'")]
    [InlineData("AB_20220328:3", "initGold=1", "0 to 2")]
    [InlineData(null, "initGold", "NAME=VALUE")]
    [InlineData(null, "gold=1", "'gold'")]
    [InlineData(null, "initGold=many", "'many'")]
    public void A_wrong_launch_option_is_named(string? choice, string flag, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => BuildPins.Parse(choice, [flag])).Message);
}
