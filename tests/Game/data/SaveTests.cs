/*
 * Checks how the player record is stored: its JSON text, the moments it is written, and what is
 * read when the stored copy is damaged or emptied. Tests play several runs of the game in one
 * process by calling Launch, which closes the last FilePreferenceStore and opens a new one on the
 * same folder, so the save file carries the record from run to run. Stage.Quit ends a run with a
 * save, while a bare Launch drops what was not yet written.
 */
namespace Vesk.Tests;

public sealed class SaveTests : DataTest
{
    /// <summary>
    /// Stays null in a test that never launches, hence the conditional calls on it.
    /// </summary>
    private FilePreferenceStore? m_Store;

    private string SaveFile => Folder.PathOf(FilePreferenceStore.FileName);

    public override void Dispose()
    {
        m_Store?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_record_survives_quit_and_restart_in_its_json_form()
    {
        Launch();
        Assert.True(Record.IsFirstTime);
        (Record.gold, Record.playerName, Record.dictOpenChest[4]) = (120, "Zoë <3", -1);
        Record.UnlockItemWithTime("HAT");
        // SetData turns count 2 into endValue and rewardAmount 80 into goldReward, which is how
        // the expected text shows them.
        Record.listDailyTask =
            [new DailyTask().SetData(new() { id = 7, codeName = "Win", count = 2, rewardAmount = 80 })];
        Stage.Quit();

        Launch();
        // With three dollar signs it takes three braces to open an interpolation, so the JSON's
        // own braces stay literal. Clock.Now can be read this late because the test never moves
        // the clock: the rent and the save carry the same ticks.
        string json = $$$"""
            {"lastTickPlayTime":0,"startTickPlayTime":{{{Clock.Now.Ticks}}},"lastVersion":"{{{Application.Version}}}",
            "session":2,"isRateUs":false,"isNoAds":false,"gold":120,"level":1,"levelTracking":1,"levelFirstTime":0,
            "countPlayLevel":0,"selectAvatar":1,"isChangeName":false,"playerName":"Zoë <3","isOpenChest":false,
            "totalKeys":0,"isOpenSpecial":false,"specialItem":null,"dictOpenChest":{"4":-1},"listItemCanUse":["HAT"],
            "listItemFreeRotation":[],"dictItemByTime":{"HAT":{{{Clock.Now.Ticks}}}},"dictItemByTimesLeft":{},
            "totalGames":0,"totalWins":0,"totalChest":0,"totalMakeup":0,"highestScore":0,"difficult":1,"shopCount":0,
            "boutiqueCount":0,"matchCount":{},"rankTitle":null,"ranklvlShow":0,"worldMapLevel":0,"worldMapCity":null,
            "pendingAddGold":0,"pendingAddKey":0,"skinID":0,"pendingAddKeyNew":0,"mysteryItem":null,
            "percentMysteryItem":0,"lastTickFreeGold":0,"lastTickSaleOff":0,"listItemSaleOff":null,
            "isNotiSaleOff":false,"isPlayTutorial":false,"refreshSaleOffTimes":0,"listDailyTask":[{"id":7,
            "codeName":"Win","startValue":0,"viewValue":0,"endValue":2,"goldReward":80,"isClaimed":false}],
            "lastTickDailyTask":0,"firstDailyTaskTick":null,"isRewardAllDailyTask":false,"isViewDailyTask":false,
            "lastThemePlay":null,"lastThemeTime":null,"lastItemWear":[],"listSkinUnlock":null,"IsFirstTime":false,
            "TotalLoses":0}
            """;
        // The comparison is on text, so it pins member names, their order and the unescaped ë and
        // < as well as the values. The line breaks are only layout and go first.
        Assert.Equal(json.ReplaceLineEndings(""), new JsonModule().ToJson(Record));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // TotalLoses is written to the JSON but not taken from it: the 9 is ignored and the value
        // stays 0.
        PlayerSecret record = new JsonModule().FromJson<PlayerSecret>("""{"gold":3,"hat":1,"TotalLoses":9}""")!;
        Assert.Equal((3, 1, "You", 0), (record.gold, record.level, record.playerName, record.TotalLoses));
    }

    [Fact]
    public void Requests_within_a_frame_are_one_write_at_its_end()
    {
        Launch();
        EventController.RaiseEvent(EventList.SAVE_DATA);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Assert.False(File.Exists(SaveFile));
        Stage.Step(0.1f);
        // A second step gives a left-over request its chance to write, which the check on the two
        // times would reveal.
        Stage.Step(0.1f);

        // A second write would have moved the first one's time into the field before.
        Assert.Equal((0, Clock.Now.Ticks), (Record.lastTickPlayTime, Record.startTickPlayTime));
        // No Quit comes first, since quitting saves too and would hide a missing write. Session 2
        // proves that the frame's write reached the file.
        Launch();
        Assert.Equal(2, Record.session);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Pausing_saves_at_once_unless_the_record_was_reset(bool isReset, int savedGold)
    {
        Launch();
        (Record.gold, Flags.isDebugReset) = (5, isReset);
        Stage.SetPaused(true);
        // Set after the pause has saved, so 6 must not reach the file: resuming does not store the
        // record, and Preferences.Save writes out only what the pause put there. With isDebugReset
        // the pause puts nothing there, and the next run starts at 0.
        Record.gold = 6;
        Stage.SetPaused(false);
        Preferences.Save();
        Launch();
        Assert.Equal(savedGold, Record.gold);
    }

    /// <summary>
    /// Each of these, under a file heading that holds, once started the player over and let the next save carry the
    /// fresh record over the good copy.
    /// </summary>
    [Theory]
    [InlineData("one character changed", true)]
    [InlineData("cut short", true)]
    [InlineData("""{"gold":7,""", true)]
    [InlineData("[1]", true)]
    [InlineData("null", true)]
    [InlineData("""{"gold":"7"}""", true)]
    [InlineData("one character changed", false)]
    [InlineData("null", false)]
    public void A_record_that_does_not_read_gives_way_to_the_previous_one(string damage, bool hasPrevious)
    {
        // Each quit turns the earlier file into the previous copy, so [5, 7] leaves 7 in the save
        // file and 5 to fall back on. With [7] alone a fresh record with 0 is expected.
        int[] golds = hasPrevious ? [5, 7] : [7];
        foreach (int gold in golds)
        {
            Launch();
            Record.gold = gold;
            Stage.Quit();
        }

        // The first two cases edit the stored entry itself, and using 'B' where the character is
        // already 'A' guarantees a change. The others replace it with text passed through
        // SavedRecord.Seal, so what fails there is the content: broken JSON, an array, null, or a
        // string where gold needs a number.
        byte[] damaged = SavedRecord.EditEntry(SaveFile, entry => damage switch
        {
            "one character changed" => entry[..10] + (entry[10] == 'A' ? 'B' : 'A') + entry[11..],
            "cut short" => entry[..(entry.Length / 2)],
            _ => SavedRecord.Seal(damage),
        });
        Launch();
        Assert.Equal(hasPrevious ? 5 : 0, Record.gold);
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged-1"));
        LogEntry warning = Assert.Single(Logged, IsAboutTheRecord);
        Assert.Contains(".damaged-1", warning.Message);

        // One more save and run shows that the recovered record can be stored again: 5 becomes 6,
        // or 0 becomes 1.
        Record.gold += 1;
        Stage.Quit();
        Launch();
        Assert.Equal(hasPrevious ? 6 : 1, Record.gold);
    }

    [Fact]
    public void A_record_emptied_on_purpose_starts_the_player_over_without_a_complaint()
    {
        Launch();
        Record.gold = 5;
        Stage.Quit();
        Launch();
        Record.gold = 7;
        Services.DataSecure().SetString(DataController.PLAYER_DATA_KEY, "");
        // Must be set before the quit, which would otherwise store the record with gold 7 again
        // and refill the entry. The first run's 5 exists as an older copy, so the final 0 also
        // shows that an emptied entry does not fall back to it.
        Flags.isDebugReset = true;
        Preferences.Save();
        Stage.Quit();

        Launch();
        Assert.Equal(0, Record.gold);
        Assert.DoesNotContain(Logged, IsAboutTheRecord);
    }

    /// <summary>
    /// Matching is case-sensitive: a message counts if it holds "record" in lower case or the
    /// storage key.
    /// </summary>
    private static bool IsAboutTheRecord(LogEntry entry) =>
        entry.Message.Contains("record", StringComparison.Ordinal)
        || entry.Message.Contains(DataController.PLAYER_DATA_KEY, StringComparison.Ordinal);

    private static ServicesController Services => Controllers.Get<ServicesController>()!;

    /// <summary>Begins as the game does: the stored record is looked at before anything reads the preferences.</summary>
    private void Launch()
    {
        m_Store?.Dispose();
        Phone.ForgetEarlierRun();
        // Subscribed before CheckStoredRecord, whose warning about a damaged record would
        // otherwise be missed.
        Log.Received += Logged.Add;
        m_Store = new FilePreferenceStore(Folder.Root);
        Preferences.Store = m_Store;
        // The store's UsePrevious is handed over as the step to take when the entry does not read.
        // Restart then loads whichever copy the store is left with.
        DataController.CheckStoredRecord(m_Store.UsePrevious);
        Restart(m_Store, new ServicesStarter(), new DataController { m_GameConfig = new GameConfig() });
    }

    /// <summary>Registers a hub outside the scene: it serves the stores without starting the other services.</summary>
    private sealed class ServicesStarter : Behaviour, IController
    {
        public void LocateController() => Controllers.Add(new Node().Add(new ServicesController { config = new() }));
    }
}
