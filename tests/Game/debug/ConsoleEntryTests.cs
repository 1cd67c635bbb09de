/*
 * Runs console entries inside the whole game and checks that they do their work and leave it
 * playable. Press is the common path: it opens the console, fills in the entry's input, calls its
 * action and hides the console again. Tests then look at the screens, the record or the events
 * file, and several finish with PlayOneMatch to prove that a match can still be played to its end.
 * Some entries depend on flags or options given to Start, so these must be set at launch.
 */
using System.Text.Json.Nodes;

namespace Vesk.Tests;

/// <summary>The entries that need the whole game.</summary>
public sealed class ConsoleEntryTests : GameTest
{
    private static CheatCode Console => ModuleController.cheatCode!;

    /// <summary>A flag is edited in place, unless it brings another skin, whose screens the menu must open.</summary>
    [Theory]
    [InlineData("ScreenMainMenu", "Game/isOrletUI: False", null, true)]
    [InlineData("ScreenInGame", "Game/isFashion3: False", null, true)]
    [InlineData("ScreenMatching", "Game/isBotV3: False", null, false)]
    [InlineData("ScreenInGame", "Game/dataLevelVersion", "99", false)]
    [InlineData("ScreenInGame", "Game/isShowItemInfo: False", null, false)]
    [InlineData("ScreenShowScore", "Game/humanVersion", "1", false)]
    public void A_changed_flag_leaves_a_playable_game(string screen, string label, string? input, bool isNewSkin)
    {
        Start();
        new KeenPlayer(Player) { IsCurious = false }.PlayUntil(() => Player.Screens.Contains(screen));
        Player.Wait(1);
        Press(label, input);
        Player.Wait(0.5f);

        // The filter looks only at the screen in question and the main menu. After a change of
        // skin the old screen must be gone and the menu alone remain; otherwise the player stays
        // on the same screen and no menu appears.
        Assert.Equal(isNewSkin ? ["ScreenMainMenu"] : [screen], Player.Screens.Where(shown => shown == screen
            || shown == "ScreenMainMenu"));
        // The interrupted match must not be booked as a win or a loss. The count is 0 here and
        // reaches 1 only through the match played next.
        Assert.Equal(0, Record.totalWins + Record.TotalLoses);
        PlayOneMatch();
        Assert.Equal(1, Record.totalWins + Record.TotalLoses);
    }

    [Theory]
    [InlineData("isFixedLevelDifficulty=true")]
    [InlineData("isBotV3=true")]
    [InlineData("humanVersion=0")]
    [InlineData("dataLevelVersion=99")]
    public void A_launch_flag_that_selects_no_table_still_gives_a_playable_game(string flag)
    {
        Start(flag);
        PlayOneMatch();

        Assert.Equal(1, Record.totalWins + Record.TotalLoses);
    }

    [Fact]
    public void A_change_of_skin_during_the_tutorial_ends_it_and_leaves_nothing_veiled()
    {
        Start(new LaunchOptions { Ab = "AB_20220328:1" });
        new KeenPlayer(Player).PlayUntil(Player.Sees<ScreenInGame>);
        Player.Wait(2);
        Press("Game/isOrletUI: False");
        // The label carries the flag's present value, so it reads True once the first press has
        // turned the flag off. The two presses together lead to the other skin and back.
        Press("Game/isOrletUI: True");

        Assert.False(GamePlay.IsPlayTutorial || UI.tutorialDarkBG.Active);
        PlayOneMatch();
    }

    [Theory]
    [InlineData("Set LEVEL_WIN", "ScreenLevelWin")]
    [InlineData("Set LEVEL_LOSE", "ScreenLevelLose")]
    [InlineData("Set OPEN_CHEST", "ScreenOpenChest")]
    [InlineData("Set WAIT_OPPONENT", "ScreenShowScore")]
    public void A_forced_step_shows_its_screen_even_from_the_menu_and_plays_on(string label, string screen)
    {
        Start();
        // No match has been started at this point, so the step has to manage without the state
        // that a match would normally leave behind.
        Press(label);
        Player.Wait(2);

        Assert.Contains(screen, Player.Screens);
        PlayOneMatch();
    }

    [Fact]
    public void A_forced_win_reports_the_level_and_then_the_result_twice()
    {
        Start();
        Press("Set Level", "25");
        Press("Set LEVEL_WIN");

        // The file holds one JSON object per line. Whatever was reported before the level started,
        // such as events of the launch, is skipped.
        List<JsonNode> events = [.. File.ReadLines(Path.Combine(Application.DataPath, SocialFile.FileName))
            .Select(line => JsonNode.Parse(line)!).SkipWhile(line => (string?)line["name"] != "play_level_first_time")];
        Assert.Equal(
            ["play_level_first_time", "play_level", "play_level_25", "win", "game_over"],
            events.Select(line => (string)line["name"]!).Where(name => name != "win_1"));
        JsonObject result = events[^1]["parameters"]!.AsObject();
        // Joining the keys makes their order part of the check, not just their presence.
        Assert.Equal(
            "level gold time isWin score bot_score category part_of_the_day difficulty_bot equiped_item bonus_set "
            + "requirements count Dx Dy cumulative_revenue", string.Join(' ', result.Select(pair => pair.Key)));
        Assert.Equal((25, 1, ""), ((int)result["level"]!, (int)result["isWin"]!, (string?)result["requirements"]));
    }

    [Fact]
    public void The_progress_entries_change_the_record()
    {
        Start("isHaveWorldMap=true", "isHaveDailyTask=true");
        string before = new JsonModule().ToJson(Record);
        foreach ((string label, string? input) in new[] { ("New shop sale off", null), ("Set Daily Task", "2") })
        {
            Press(label, input);
            // Arguments are evaluated from left to right: the old text is passed first and then
            // replaced by the new one. Each entry is therefore compared with the state its
            // predecessor left, not with the start.
            Assert.NotEqual(before, before = new JsonModule().ToJson(Record));
        }

        Press("RewardAds Unlock Time (s)", "90");
        // Both entries set the same field, and 1e30 is too large for either, so the 90 from the
        // first press must survive.
        Press("RewardAds Unlock Time (s)", "1e30");
        Press("Game/timeAdsUnlockItem", "1e30");
        Assert.Equal(90, Game.timeAdsUnlockItem);

        // The rarity is matched without regard to case. Only that rarity may be unlocked, which
        // the check of IsUnlockAll confirms before the next entry unlocks the rest.
        Press("Purchase All Rarity", "rARE");
        Assert.All(
            Config.ListDataItem.GetListItemByRarity("Rare"),
            item => Assert.True(Record.IsUnlockItemForever(item.name)));
        Assert.False(Record.IsUnlockAll());
        Press("Purchase All Item");
        Assert.True(Record.IsUnlockAll());

        // The player level runs one ahead of the milestone, so 300 gives level 301. A milestone
        // this high belongs to the last city of the list, and the menu must show its name at once.
        Press("Set World Map Milestone", "300");
        Assert.Equal(
            (300, 301, Config.WorldMapConfig.ListDataCity[^1].name),
            (Record.worldMapLevel, Record.level, Record.worldMapCity));
        Assert.Equal(Record.worldMapCity, UI.ScreenMainMenu.worldMapUI!.cityText.Text);
    }

    [Fact]
    public void After_the_full_reset_the_game_quits_and_starts_as_on_its_first_launch()
    {
        Start();
        PlayOneMatch();
        Press(CheatCode.ResetAllText);
        Assert.False(Player.IsRunning);

        Player.Launch();
        // The accept button comes up again because the reset also removed the sign that it had
        // been tapped before.
        Assert.True(Player.WaitUntil(() => Player.Find("btnAccept") is not null, seconds: 5));
        Player.Tap("btnAccept");
        Player.Wait(1);

        Assert.Equal((true, 0, 1), (Record.IsFirstTime, Record.totalGames, Record.level));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, 2, true)]
    [InlineData(PlatformKind.Android, 1, false)]
    public void The_arrow_keys_step_the_level_except_on_a_phone(PlatformKind platform, int level, bool startsMatch)
    {
        Start(new LaunchOptions { Platform = platform, Ab = "AB_20220915:0" });
        // On the desktop the level goes 1, 1, 2, 3, 2: the first Left is stopped at 1. Without
        // that stop the row would end at 1, the same as on a phone, where the keys do nothing.
        Array.ForEach([Key.Left, Key.Right, Key.Right, Key.Left], Player.PressKey);

        Assert.Equal((level, startsMatch), (Record.level, Player.Sees<ScreenInGame>()));
    }

    private void Press(string label, string? input = null)
    {
        Console.SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        CheatCodeParam entry = Console.GetCheatCodeParam(label)!;
        if (input is not null)
        {
            // The input has to be in place before the action runs, because the action receives the
            // entry itself and reads the text from it.
            entry.inputParams[0].value = input;
        }

        entry.action!(entry);
        Console.SetCheatCodeState(ShowCheatCodeState.Hide);
        Player.Wait(0.1f);
    }
}
