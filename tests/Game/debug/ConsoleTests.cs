/*
 * Drives the console through taps, typed text and the wheel, on a rig that runs the services
 * without the full game. It covers how the console is opened, which entries it lists and in what
 * order, which inputs it accepts, and what its entries change. Most tests begin with Find, which
 * launches the rig, opens the console and types into its search field; the rig's methods return
 * the rig, so further steps are chained. Tappable names what can be reached at that moment, and is
 * used to tell which layer lies on top.
 */
using System.CommandLine;
using Vesk.Editor;

namespace Vesk.Tests;

public sealed class ConsoleTests : ServicesTest
{
    /// <summary>
    /// Both are fixed screen points. If the layout moves the search field or the corner that counts
    /// taps, they have to follow.
    /// </summary>
    private static readonly Vector2 s_Corner = new(1000, 100);
    private static readonly Vector2 s_SearchField = new(800, 250);

    private static CheatCode Console => ModuleController.cheatCode!;

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    private static List<string> Labels => [.. Console.Entries.Select(entry => entry.buttonText)];

    [Fact]
    public void Eight_corner_taps_and_the_days_code_open_it_and_three_taps_do_from_then_on()
    {
        Rig.Launch();
        // A tap elsewhere starts the count again: seven taps, one outside and seven more still
        // leave the console hidden, and only the next corner tap makes eight.
        TapCorner(7).Tap(new Vector2(100, 1800));
        TapCorner(7);
        Assert.Equal(ShowCheatCodeState.Hide, Console.showCheatCodeState);

        // Yesterday's code is refused and the password input stays, covering the game's banner.
        // Today's code is accepted even with a space after it.
        TapCorner(1).Type(" " + AccessCode.For(Clock.UtcNow.AddDays(-1), Console.accessCodeOffset));
        Assert.Equal(ShowCheatCodeState.ShowPasswordInput, Console.showCheatCodeState);
        Assert.DoesNotContain("btnBanner", Rig.Tappable);

        Erase(6).Type(AccessCode.For(Clock.UtcNow.Date, Console.accessCodeOffset) + " ").Tap("Close");
        Assert.Equal(["btnBanner"], TapCorner(2).Tappable);
        Assert.Contains("Show Reporter", TapCorner(1).Tappable);
        Assert.Equal((1, 2), (Rig.Pushed("open_cheat").Count, Rig.Pushed("unlock_cheat").Count));
    }

    [Fact]
    public void The_code_that_the_editor_prints_opens_it()
    {
        Rig.Launch();
        using var printed = new StringWriter();
        // The command runs inside the test with its output caught in a string. It works from the
        // same content folder as the game, so both sides must arrive at the same code. Trim
        // removes the line end that is printed with it.
        new RootCommand { CodeCommand.Create() }
            .Parse(["code", "--content", Application.ContentPath]).Invoke(new() { Output = printed });

        TapCorner(8).Type(printed.ToString().Trim());

        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Console.showCheatCodeState);
    }

    /// <summary>
    /// A refused input leaves the old value and raises no error. Level 2147483647 is refused, and
    /// so is milestone 2147483646, whose level would be one higher and thus the same number.
    /// </summary>
    [Theory]
    [InlineData("Add Gold", "250", 250, 1, 1)]
    [InlineData("Add Gold", "lots", 0, 1, 1)]
    [InlineData("Set Level", "7", 0, 7, 1)]
    [InlineData("Set Level", "0", 0, 1, 1)]
    [InlineData("Set Level", "2147483647", 0, 1, 1)]
    [InlineData("Set World Map Milestone", "-1", 0, 1, 1)]
    [InlineData("Set World Map Milestone", "2147483646", 0, 1, 1)]
    [InlineData("Time Scale", "0.5", 0, 1, 0.5f)]
    [InlineData("Time Scale", "-1", 0, 1, 1)]
    [InlineData("Time Scale", "NaN", 0, 1, 1)]
    [InlineData("Time Scale", "1e30", 0, 1, 1)]
    public void An_input_takes_only_a_number_that_makes_sense(
        string label, string text, int gold, int level, float timeScale)
    {
        // The search leaves the wanted entry at the top, which is what puts its input field at
        // this fixed point.
        Find(label).Tap(new Vector2(400, 420));
        Erase(4).Type(text).Tap(label);

        Assert.Equal((gold, level, timeScale), (Player.gold, Player.level, Clock.TimeScale));
        Assert.Empty(Rig.Errors);
    }

    [Fact]
    public void The_wheel_brings_the_last_entry_and_the_last_option_of_a_long_dropdown_into_reach()
    {
        Rig.Launch();
        List<string> picked = [];
        Console.SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        Console.AddCheatCodeButtonWithDropdown(
            "Pick", entry => picked.Add(entry.dropdownParam.selected), Enumerable.Range(0, 12).Select(i => $"n{i}"));
        Rig.Run(0.1f);
        Assert.DoesNotContain("n0", Rig.Tappable);

        // Far more notches than the list is long: scrolling must stop at the end, where the new
        // entry sits. Tapping n0, the option it shows, opens the dropdown, which has room for 10
        // of the 12 options.
        Turn(new Vector2(540, 1000), 1000).Tap("n0");
        Assert.Equal(10, Rig.Tappable.Count(name => name.StartsWith('n')));
        // The wheel is turned over an option, so the dropdown scrolls and not the list behind it.
        // Two steps bring n11 into view, and the rest must be ignored.
        Turn(Gui.Reachable().First(control => control.Name == "n5").Point, 5).Tap("n11");

        Assert.Equal(["n11"], picked);
        Assert.Contains("n11", Rig.Tappable);
        Assert.DoesNotContain("n10", Rig.Tappable);
    }

    [Fact]
    public void A_picked_variant_rebuilds_the_flags_and_the_flag_entries_follow_without_doubles()
    {
        Preferences.SetInt("AB_20220915", 0);
        Find("AB Test").Tap("AB_20220915_v1").Tap("AB_20220915_v3");

        Assert.Equal(4, Pool.Get<Game>().dailyTaskVersion);
        // Picking twice rebuilds the flag entries twice. If old ones were kept, the label would be
        // listed more than once.
        Assert.Equal(["Game/isHaveDailyTask: True"], Labels.Where(label => label.Contains("isHaveDailyTask")));

        // The relaunch shows that the last pick was saved and not merely applied to the running
        // game.
        Rig.Tap("AB_20220915").Tap("AB_20220906").Relaunch();
        Assert.Equal((1, false), (Pool.Get<Game>().abVersion, Pool.Get<Game>().isHaveDailyTask));
    }

    [Fact]
    public void The_games_entries_follow_the_consoles_own_from_the_resets_on_and_the_services_come_last()
    {
        Rig.Launch();
        int resets = Labels.IndexOf(CheatCode.ResetAllText);
        Assert.Equal("Set Rev all ad", Labels[resets - 1]);
        Assert.Equal([CheatCode.ResetAllText, CheatCode.ResetPlayerText, "Add Gold"], Labels[resets..(resets + 3)]);
        // The filter keeps the list's order, so this checks the order of the three and also that
        // no other entry begins with "AB Test".
        Assert.Equal(
            ["Toggle NoAds", "AB Test Config", "AB Test Version"],
            Labels.Where(label => label == "Toggle NoAds" || label.StartsWith("AB Test", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_flag_entry_flips_its_field_and_the_toggle_hides_and_restores_them_all()
    {
        // Events from the launch are cleared first, so that Assert.Single counts only the one
        // raised by the tap.
        Find("game").Raised.Clear();
        Rig.Tap("Game/isShowItemInfo: False");
        Assert.True(Pool.Get<Game>().isShowItemInfo);
        Assert.Single(Rig.Raised, EventList.GamePlay.APPLY_AB_TEST);
        // The field is changed behind the console's back while the label still says True. The tap
        // must flip the field's real value to true, not negate what the label shows.
        Pool.Get<Game>().isShowItemInfo = false;
        Rig.Tap("Game/isShowItemInfo: True");
        Assert.True(Pool.Get<Game>().isShowItemInfo);

        int count = Labels.Count;
        Assert.Equal("Toggle Game Params: False", Rig.Tap("Toggle Game Params").Tappable[^1]);
        Assert.Contains("Game/isShowItemInfo: True", Rig.Tap("Toggle Game Params: False").Tappable);
        Rig.Tap("Close");
        Console.SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        // Opening the console again must not add the restored entries a second time.
        Assert.Equal(count, Labels.Count);
    }

    [Theory]
    [InlineData("RESET Player Data!!!!!", false)]
    [InlineData("RESET Player Data but same AB test", true)]
    public void A_reset_quits_and_nothing_is_written_back_on_the_way_out(string label, bool keepsTheRest)
    {
        // Both records are written first, so that there is something to delete and something to
        // keep.
        Find("reset").Hub.DataSecure().SetString("PlayerData", "{}");
        Rig.Hub.SaveData();
        Rig.Tap(label);
        Assert.True(Application.IsQuitRequested);
        // Pausing and quitting are the moments at which a late save could bring the deleted record
        // back.
        Stage.SetPaused(true);
        Stage.Quit();

        Assert.False(Rig.Hub.DataSecure().HasKey("PlayerData"));
        Assert.Equal(keepsTheRest, Rig.Hub.DataSecure().HasKey("ServiceData"));
        Assert.Equal(keepsTheRest, Preferences.HasKey("AB_20220915"));
    }

    [Fact]
    public void A_test_exception_is_logged_and_can_be_read_in_the_log_viewer()
    {
        Find("Create Exception").Tap("Exception").Tap("OutOfRange");
        Assert.StartsWith("IndexOutOfRangeException", Assert.Single(Rig.Errors));

        Rig.Tap(s_SearchField);
        // Sixteen is the length of "Create Exception". Erasing the search text brings back the
        // full list, where the log viewer's entry can be reached.
        Assert.Equal(["Close log"], Erase(16).Tap("Show Reporter").Tappable);
        Assert.Equal(["btnBanner"], Rig.Tap("Close log").Tappable);
    }

    [Fact]
    public void No_ads_is_saved_whole_and_toggles_back()
    {
        Find("NoAds").Tap("Toggle NoAds");
        // Reading from the store instead of the running services proves that both fields were
        // written.
        ServiceData saved = Rig.Hub.DataSecure().GetObject<ServiceData>("ServiceData")!;
        Assert.Equal((true, true), (saved.isNoAds, saved.isNoAdsReward));

        Assert.Contains("NoAds: False", Rig.Tap("NoAds: True").Tappable);
        Assert.Equal(["btnBanner"], Rig.Tap("Close").Tappable);
    }

    [Fact]
    public void The_mediation_entry_opens_the_ad_page_above_the_console()
    {
        Assert.Equal(["btnCloseSheet"], Find("Mediation").Tap("Applovin MAX Mediation Debugger").Tappable);
        Assert.Contains("Close", Rig.Tap("btnCloseSheet").Tappable);
    }

    /// <summary>
    /// Each call launches the rig again, so anything a test wants in place at launch must be in
    /// Preferences beforehand. The console is opened by setting its state, which skips the corner
    /// taps and the code.
    /// </summary>
    private ServicesRig Find(string search)
    {
        Rig.Launch();
        Console.SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        return Rig.Run(0.1f).Tap(s_SearchField).Type(search);
    }

    private ServicesRig TapCorner(int times) =>
        Enumerable.Range(0, times).Aggregate(Rig, (rig, _) => rig.Tap(s_Corner));

    private ServicesRig Turn(Vector2 point, float notches)
    {
        // The pointer is moved first because the wheel acts on whatever lies under it. The full
        // name is needed since Player means the player's record in this class.
        Input.PostMove(Vesk.Pilot.Player.Flipped(point));
        Input.PostWheel(notches);
        return Rig.Run(0.1f);
    }

    private ServicesRig Erase(int characters)
    {
        Enumerable.Repeat(Key.Backspace, characters).ToList().ForEach(Input.PostKey);
        return Rig.Run(0.1f);
    }
}
