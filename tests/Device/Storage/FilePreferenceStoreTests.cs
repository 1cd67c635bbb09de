/*
 * Checks what the preference store saves, recovers and reports when its files are damaged,
 * missing, blocked or half written. SaveGold(1, 2) makes the usual start: the save file holds 2
 * and a kept copy beside it holds 1, so the number that ReadGold returns tells which one was used.
 * Saves are written on another thread, so AwaitSaves or closing the store comes before a look at
 * the files. An open store also holds its folder, so it must be closed before ReadGold opens
 * another.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vesk.Tests;

public sealed class FilePreferenceStoreTests : StageTest
{
    /// <summary>
    /// The names serve as theory data and the functions do the damage. For "one digit changed" the
    /// file ends in 2 and a line break, and the 2 becomes 7: a store that ignored the hash would
    /// read 7. The last two have a hash that fits, so the entries themselves must be refused.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> s_Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in the heading"] = bytes => bytes[..10],
        ["cut after the heading"] = bytes => bytes[..(Array.IndexOf(bytes, (byte)'\n') + 1)],
        ["cut by a byte"] = bytes => bytes[..^1],
        ["garbage"] = bytes => [.. bytes.Select(value => (byte)(value * 31))],
        ["zero-filled"] = bytes => new byte[bytes.Length],
        ["one digit changed"] = bytes => [.. bytes[..^2], (byte)'7', bytes[^1]],
        ["a fitting heading over an entry cut short"] = bytes => Refit(bytes, "i\tgold\n"),
        ["a fitting heading over a number that is none"] = bytes => Refit(bytes, "i\tgold\ttwo\n"),
    };

    public static TheoryData<string> Damages => [.. s_Damages.Keys];

    private string SaveFile => Folder.PathOf(FilePreferenceStore.FileName);

    [Fact]
    public void Saved_values_come_back_with_their_types()
    {
        // Chosen to strain the format: the text "12" must not come back as a number, NaN has to
        // survive, and the last string holds tabs, line breaks and a %0A that only looks like an
        // escape. The values go into the keys as well.
        object[] values = [-7, 0.1f, float.NaN, "12", "", "tab\tline\r\n100% %0A Zoë"];
        using (var store = new FilePreferenceStore(Folder.Root))
        {
            Array.ForEach([.. values, "gone"], value => store.Set($"key {value}", value));
            store.Save();
            store.Delete("key gone");
            store.Save();
            // Set after the last save, so closing the store must not write it.
            store.Set("unsaved", 1);
        }

        using var again = new FilePreferenceStore(Folder.Root);
        Assert.Equal(values, values.Select(value => again.Get($"key {value}")));
        Assert.Null(again.Get("key gone") ?? again.Get("unsaved"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        SaveGold(1, 2);
        byte[] damaged = s_Damages[damage](File.ReadAllBytes(SaveFile));
        File.WriteAllBytes(SaveFile, damaged);
        Assert.Equal(1, ReadGold());

        // Saving 3 must not turn the damaged file into the kept copy: when the 3 is spoiled in
        // turn, 1 is still there. The second file set aside gets the next number instead of
        // replacing the first.
        SaveGold(3);
        File.WriteAllText(SaveFile, "again");
        Assert.Equal(1, ReadGold());
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged-1"));
        Assert.Equal("again", File.ReadAllText(SaveFile + ".damaged-2"));
    }

    /// <summary>The kept copy is what comes back when the file is lost: never what an erase meant to remove.</summary>
    [Theory]
    [InlineData(false, 1, 2, 1)]
    [InlineData(false, 2, 2, 1)]
    [InlineData(false, 3, 2, 2)]
    [InlineData(true, 1, 2, 1)]
    [InlineData(true, 2, 2, 1)]
    [InlineData(true, 3, 2, null)]
    public void A_failure_at_any_step_leaves_the_old_state_or_the_new(
        bool isErasing, int step, int? gold, int? keptGold)
    {
        // For example, a save that fails at step 3 leaves 2 for both reads, as the old state has
        // become the kept copy. An erase that fails there still gives 2, but nothing is left once
        // the file is deleted.
        SaveGold(1, 2);
        using (var store = new FilePreferenceStore(Folder.Root, new FailingDisk(step)))
        {
            store.Set("gold", 3);
            Action write = isErasing ? store.DeleteAll : store.Save;
            write();
        }

        Assert.Single(TakeErrors());
        Assert.Equal(gold, ReadGold());
        File.Delete(SaveFile);
        Assert.Equal(keptGold, ReadGold());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_save_after_a_failed_one_catches_up(int step)
    {
        SaveGold(1, 2);
        using (var store = new FilePreferenceStore(Folder.Root, new FailingDisk(step)))
        {
            store.Set("gold", 3);
            store.Save();
            // Without this wait the second save could replace the first before it was begun, and
            // no save would follow the failure.
            store.AwaitSaves();
            // Nothing was set since, so the store has to remember that the value did not reach the
            // disk. The disk counts on: after a failure at step 1, this save begins at step 2.
            store.Save();
        }

        Assert.Single(TakeErrors());
        Assert.Equal(3, ReadGold());
        File.Delete(SaveFile);
        Assert.Equal(2, ReadGold());
    }

    [Fact]
    public void A_file_deleted_under_the_running_game_is_written_again()
    {
        SaveGold(1);
        using (var store = new FilePreferenceStore(Folder.Root))
        {
            File.Delete(SaveFile);
            store.Set("gold", 2);
            store.Save();
        }

        Assert.Equal(2, ReadGold());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_saved_over()
    {
        SaveGold(1, 2);
        // Step 0 makes reads throw, so the store cannot know what the file holds. The 2 must
        // survive the attempt to save 3.
        using (var store = new FilePreferenceStore(Folder.Root, new FailingDisk(0)))
        {
            store.Set("gold", 3);
            store.Save();
        }

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(2, ReadGold());
    }

    [Fact]
    public void Deleting_every_key_leaves_no_copy_to_come_back()
    {
        SaveGold(1, 2);
        File.WriteAllText(SaveFile + ".damaged-1", "i\tgold\t1\n");
        using (var store = new FilePreferenceStore(Folder.Root))
        {
            store.DeleteAll();
        }

        Assert.Equal(
            [FilePreferenceStore.FileName],
            Directory.GetFiles(Folder.Root, FilePreferenceStore.FileName + "*").Select(Path.GetFileName));
        // With the one remaining file spoiled there is no copy to fall back on, so null proves
        // that the erase was complete.
        File.WriteAllText(SaveFile, "damaged");
        Assert.Null(ReadGold());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        SaveGold(1);
        // The save file stands where the folder should be made. The store goes on in memory, and
        // the trouble is logged once for opening and saving together.
        using var store = new FilePreferenceStore(Path.Combine(SaveFile, "inside"));
        store.Set("gold", 3);
        store.Save();
        store.AwaitSaves();
        Assert.Equal(3, store.Get("gold"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Saves_that_keep_failing_are_reported_once_until_one_succeeds()
    {
        // The first three saves each fail at their first change, which uses up steps 1 to 3. The
        // fourth must be done by step 5, so that the fifth save is the one that meets step 6.
        using var store = new FilePreferenceStore(Folder.Root, new FailingDisk(1, 2, 3, 6));
        int reports = 0;
        store.SavingFailed += () => reports++;
        List<(int Reports, int Errors)> seen = [];
        foreach (int gold in Enumerable.Range(1, 4))
        {
            store.Set("gold", gold);
            store.Save();
            store.AwaitSaves();
            // Reports is a running total, while TakeErrors empties the list, so Errors counts this
            // round only.
            seen.Add((reports, TakeErrors().Count));
        }

        // The first three fail, the fourth succeeds, and a failure after it is reported anew.
        Assert.Equal([(1, 1), (1, 0), (1, 0), (1, 0)], seen);
        store.Set("gold", 5);
        store.Save();
        store.AwaitSaves();
        Assert.Equal((2, 1), (reports, TakeErrors().Count));
    }

    [Fact]
    public void A_second_copy_on_the_folder_is_refused()
    {
        using var first = new FilePreferenceStore(Folder.Root);
        Assert.Contains(
            Folder.Root, Assert.Throws<DataFolderInUseException>(() => new FilePreferenceStore(Folder.Root)).Message);
    }

    /// <summary>Each of these once failed every save, or wrote through the link to a file outside the folder.</summary>
    [Theory]
    [InlineData("", "folder")]
    [InlineData("", "link to nothing")]
    [InlineData(".previous", "folder")]
    [InlineData(".previous", "link to nothing")]
    [InlineData(".draft", "folder")]
    [InlineData(".draft", "link to nothing")]
    [InlineData(".draft", "link to a file outside")]
    public void Whatever_stands_where_a_file_belongs_is_moved_out_of_the_way(string suffix, string obstacle)
    {
        SaveGold(1, 2);
        string path = SaveFile + suffix;
        string outside = Folder.PathOf("outside");
        File.WriteAllText(outside, "theirs");
        File.Delete(path);
        _ = obstacle switch
        {
            "folder" => Directory.CreateDirectory(path),
            "link to nothing" => File.CreateSymbolicLink(path, Folder.PathOf("nowhere")),
            _ => File.CreateSymbolicLink(path, outside),
        };

        SaveGold(3, 4);

        Assert.Equal((4, "theirs"), (ReadGold(), File.ReadAllText(outside)));
        File.Delete(SaveFile);
        Assert.Equal(3, ReadGold());
        // A link to a real file is expected to give no such entry, while the other obstacles are
        // logged once.
        Assert.Equal(obstacle == "link to a file outside" ? 0 : 1, Logged.Count(entry => entry.Message.Contains(obstacle)));
    }

    /// <summary>
    /// Killed while the writer is halfway through a record, the game comes back with the one before; a record taken
    /// while another is being written waits, and is replaced by a newer one before it is begun.
    /// </summary>
    [Fact]
    public void A_record_is_written_off_the_main_thread_and_only_the_newest_of_those_waiting()
    {
        SaveGold(1);
        var disk = new HeldDisk();
        using (var store = new FilePreferenceStore(Folder.Root, disk))
        {
            store.Set("gold", 2);
            store.Save();
            // Once Entered is set, the writer has half of record 2 on the disk and is held there.
            // The time limit fails the test if no write begins.
            Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
            foreach (int gold in new[] { 3, 4 })
            {
                store.Set("gold", gold);
                store.Save();
            }

            // The half-written 2 has not touched the save file, so a restart finds 1.
            Assert.Equal(1, GoldAfterKill());
            disk.Release.Set();
            store.AwaitSaves();
            // Records 2 and 4 were written. The 3 was replaced while it waited, which is also why
            // the kept copy below is 2.
            Assert.Equal(2, store.Writes);
        }

        Assert.Equal(4, ReadGold());
        File.Delete(SaveFile);
        Assert.Equal(2, ReadGold());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    public void Quitting_and_pausing_return_once_the_last_record_is_on_the_disk(string leaving)
    {
        SaveGold(1);
        var disk = new HeldDisk { IsSlow = true };
        disk.Release.Set();
        using var store = new FilePreferenceStore(Folder.Root, disk);
        Preferences.Store = store;
        Preferences.SetInt("gold", 2);
        Preferences.Save();
        // Set but not saved: leaving has to take this record itself and wait for it.
        Preferences.SetInt("gold", 3);
        Action leave = leaving == "quit" ? Stage.Quit : () => Stage.SetPaused(true);
        leave();

        // Read without AwaitSaves, which would hide a leave that returned too early.
        Assert.Equal(3, GoldAfterKill());
    }

    [Fact]
    public void Pausing_behind_an_overlay_takes_the_record_but_leaves_the_writing_to_the_writer()
    {
        SaveGold(1);
        var disk = new HeldDisk();
        using var store = new FilePreferenceStore(Folder.Root, disk);
        Preferences.Store = store;
        Preferences.SetInt("gold", 2);
        bool hasReturned = false;
        bool wasWaited = false;
        var releaser = new Thread(() =>
        {
            // Released in any case, so that a pause that waits fails the test rather than hanging it.
            disk.Entered.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
            Thread.Sleep(1000);
            // Suspend has had a second while the write was held. If it has not returned by now, it
            // was waiting for the writer.
            wasWaited = !Volatile.Read(ref hasReturned);
            disk.Release.Set();
        });
        releaser.Start();
        Stage.Suspend(new Node());
        Volatile.Write(ref hasReturned, true);
        releaser.Join();
        Assert.False(wasWaited);
        store.AwaitSaves();
        Stage.Resume();
        Assert.Equal(2, GoldAfterKill());
    }

    /// <summary>What a game killed now would start with: the folder's files as they stand, read anew.</summary>
    private int? GoldAfterKill()
    {
        // The open store holds its folder and a second one there would be refused, so the files
        // are read from a copy.
        string copy = Folder.PathOf("after kill");
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(Folder.Root, FilePreferenceStore.FileName + "*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
        }

        using var store = new FilePreferenceStore(copy);
        int? gold = (int?)store.Get("gold");
        Directory.Delete(copy, recursive: true);
        return gold;
    }

    /// <summary>The file with another body under a heading that fits it, as only a forger would write.</summary>
    private static byte[] Refit(byte[] bytes, string body)
    {
        string text = Encoding.UTF8.GetString(bytes);
        // The heading ends in the 64 hexadecimal digits of a SHA-256 hash. What stands before them
        // is kept, so only the hash and the body are new.
        string signature = text[..(text.IndexOf('\n') - (2 * SHA256.HashSizeInBytes))];
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        return Encoding.UTF8.GetBytes($"{signature}{hash}\n{body}");
    }

    private void SaveGold(params int[] amounts)
    {
        using var store = new FilePreferenceStore(Folder.Root);
        foreach (int amount in amounts)
        {
            store.Set("gold", amount);
            store.Save();

            // Each on the disk before the next, which would otherwise replace it unwritten.
            store.AwaitSaves();
        }
    }

    /// <summary>
    /// Opens a new store each time, so the recovery that a start of the game goes through is part
    /// of the answer. An absent key gives null.
    /// </summary>
    private int? ReadGold()
    {
        using var store = new FilePreferenceStore(Folder.Root);
        return (int?)store.Get("gold");
    }

    /// <summary>
    /// Writes half of each file, and the rest once released; slow, it takes a tenth of a second over each write.
    /// </summary>
    private sealed class HeldDisk : IDisk
    {
        private readonly Disk m_Disk = new();

        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public bool IsSlow { get; init; }

        public byte[]? Read(string file) => m_Disk.Read(file);

        public void Write(string file, byte[] bytes)
        {
            m_Disk.Write(file, bytes[..(bytes.Length / 2)]);
            Entered.Set();
            // Holds the writing thread with half a file on the disk. Once set, Release stays set
            // and lets later writes through as well.
            Release.Wait();
            Thread.Sleep(IsSlow ? 100 : 0);
            m_Disk.Write(file, bytes);
        }

        public void Move(string from, string to) => m_Disk.Move(from, to);

        public void Delete(string file) => m_Disk.Delete(file);
    }

    /// <summary>
    /// Fails at those changes to the disk, counted over the store's life; a failed write leaves half a file. Step 0
    /// is any read.
    /// </summary>
    private sealed class FailingDisk(params int[] failingSteps) : IDisk
    {
        private readonly Disk m_Disk = new();
        private int m_Step;

        public byte[]? Read(string file) =>
            failingSteps.Contains(0) ? throw new UnauthorizedAccessException() : m_Disk.Read(file);

        public void Write(string file, byte[] bytes)
        {
            // Half is written before the step is counted, so a step that throws leaves a torn file
            // behind.
            m_Disk.Write(file, bytes[..(bytes.Length / 2)]);
            Step().Write(file, bytes);
        }

        public void Move(string from, string to) => Step().Move(from, to);

        public void Delete(string file) => Step().Delete(file);

        /// <summary>
        /// The count goes up before the check, so the first change is step 1, and 0 is left to mean
        /// reads, which are not counted. A failing move or delete throws before it has changed
        /// anything.
        /// </summary>
        private Disk Step() =>
            failingSteps.Contains(++m_Step) ? throw new IOException("No space left on device") : m_Disk;
    }
}
