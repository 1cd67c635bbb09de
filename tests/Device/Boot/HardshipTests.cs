/*
 * Plays the game on a simulated device with one thing wrong, and checks that it goes on and
 * complains only as expected. The trouble is imposed between two launches: the game is started and
 * quit once, then Impose or the test changes the options or the clock, and the second launch meets
 * it. Expected complaints are taken out of Player.Errors as they come, so that an unexpected one
 * remains there.
 */
using System.Text.RegularExpressions;
using Vesk.Scene;

namespace Vesk.Tests;

/// <summary>The game stays playable on a device where something is wrong.</summary>
public sealed class HardshipTests : GameTest
{
    public enum Hardship
    {
        AdsNeverFill,
        AdsFailToShow,
        FolderIsUnwritable,
        PicturesAreMissing,
        PicturesAreDamaged,
        ClockIsSetBack,
    }

    private string Content => Path.Combine(Player.Options.DataDir, "content");

    // The complaint must be logged, and is the only error that may be.
    [Theory]
    [InlineData(Hardship.AdsNeverFill, false, null)]
    [InlineData(Hardship.AdsFailToShow, false, null)]
    [InlineData(Hardship.FolderIsUnwritable, true, "could not be saved")]
    [InlineData(Hardship.PicturesAreMissing, true, @"cannot be read|StreamingAssets.*\.png")]
    [InlineData(Hardship.PicturesAreDamaged, true, "cannot be read|is not a picture")]
    [InlineData(Hardship.ClockIsSetBack, true, null)]
    public void Three_matches_and_all_between_them_can_be_played(Hardship hardship, bool showsAds, string? complaint)
    {
        Start("isHaveRankUp=true", "isHaveWorldMap=true", "isHaveDailyTask=true", "isHaveFreeItemRotation=true");
        Player.Quit();
        var keen = new KeenPlayer(Player);
        Impose(hardship, keen);

        (bool hasShownAd, bool hasComplained) = (false, false);
        Player.Stepped += ForgiveComplaints;
        Player.Launch();
        // The log is watched apart from Player.Errors, as ForgiveComplaints removes these very
        // messages from that list.
        Log.Received += entry => hasComplained |= IsComplaint(entry.Message);
        // An ad may be gone again by the end of the matches, so its close button is looked for at
        // each look and remembered.
        keen.Looked += _ =>
        {
            Player.Framebuffer.Draw();
            hasShownAd |= Player.Find("btnCloseAd") is not null;
        };
        keen.Play(matches: 3);

        Assert.Equal((showsAds, complaint is not null), (hasShownAd, hasComplained));
        Assert.True(Record is { totalWins: > 0, gold: > 0 });
        Player.Quit();
        // Complaints raised while quitting come after the last step, so they are taken out once
        // more.
        ForgiveComplaints();

        // A null complaint matches no message, so in those cases nothing is forgiven.
        bool IsComplaint(string message) => complaint is not null && Regex.IsMatch(message, complaint);

        void ForgiveComplaints() => Player.Errors.RemoveAll(IsComplaint);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named_once_in_the_log_and_once_in_the_window()
    {
        Start();
        Player.Quit();
        string file = Path.Combine(Player.Options.DataDir, FilePreferenceStore.FileName);
        // The save file left by the first run now stands where a folder is needed, so the data
        // folder cannot be made.
        Player.Options = Player.Options with { DataDir = Path.Combine(file, "data") };
        Player.Launch();
        ToastFace toast = Stage.Root.GetBelow<ToastFace>(includeInactive: true)!;
        Player.TapWhenReady("btnAccept");
        Assert.True(Player.WaitUntil(() => toast.Node.Active, seconds: 5));
        Assert.Equal((Phone.NotSavingLine, false), (toast.txtTitle.Text, toast.txtBody.Node.Active));

        // Three more saves fail as well, yet the errors must still hold one entry for them all.
        for (int save = 0; save < 3; save++)
        {
            EventController.RaiseEvent(EventList.SAVE_DATA);
            Player.Wait(1);
        }

        Assert.Single(Player.Errors, error => error.Contains("could not be saved", StringComparison.Ordinal));
        Player.Errors.Clear();
    }

    private void Impose(Hardship hardship, KeenPlayer keen)
    {
        DeviceSettings device = DeviceSettings.Load();
        Player.Options = Player.Options with { Device = device };
        switch (hardship)
        {
            case Hardship.AdsNeverFill:
                device.ads.fillRate = 0;
                break;
            case Hardship.AdsFailToShow:
                device.ads.displayFailureRate = 1;
                break;
            case Hardship.FolderIsUnwritable:
                // Permissions do not stop an administrator, but nobody can make a folder inside a file.
                string file = Path.Combine(Player.Options.DataDir, FilePreferenceStore.FileName);
                Player.Options = Player.Options with { DataDir = Path.Combine(file, "data") };
                break;
            case Hardship.PicturesAreMissing:
                // The copier does nothing, so the pictures are missing from a copy that is
                // otherwise whole.
                CopyContent(copyPicture: (_, _) => { });
                break;
            case Hardship.PicturesAreDamaged:
                CopyContent(CopyTheStartOf);
                break;
            case Hardship.ClockIsSetBack:
                // Back by 9600 in one jump while the game is not running, then by a further 0.5 at
                // each look, so the clock is also set back during play.
                Player.MoveClock(-24 * 400);
                keen.Looked += _ => Player.MoveClock(-0.5);
                break;
        }
    }

    /// <summary>Cuts it short, within its header or within its pixels.</summary>
    private static void CopyTheStartOf(string from, string to)
    {
        using var picture = new BinaryReader(File.OpenRead(from));
        // The length of the file's name picks the cut, so a picture is damaged alike on each run:
        // star.png has 8 characters and keeps 20 bytes, while a name of 9 keeps 400. A file
        // shorter than its cut is copied whole.
        File.WriteAllBytes(to, picture.ReadBytes(Path.GetFileName(from).Length % 2 == 0 ? 20 : 400));
    }

    private void CopyContent(Action<string, string> copyPicture)
    {
        foreach (string file in Directory.EnumerateFiles(Application.ContentPath, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Content, Path.GetRelativePath(Application.ContentPath, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Only the exact endings .png and .webp go to copyPicture; other files are copied in
            // full.
            Action<string, string> transfer = Path.GetExtension(file) is ".png" or ".webp" ? copyPicture : File.Copy;
            transfer(file, copy);
        }

        Player.Options = Player.Options with { ContentDir = Content };
    }
}
