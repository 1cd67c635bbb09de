/*
 * Exercises what the hub hands to the player's desktop or shows in the window: support mail, web
 * pages, the review sheet and reminders. The test class plays the desktop itself; once assigned to
 * Rig.Desktop, it records each job in m_Handed and answers that it succeeded. Where no desktop is
 * assigned, the tests look for labels on the stage instead. Reminder tests set the level, pause or
 * quit, and then read the schedule file or move the wall clock.
 */
using System.Security.Cryptography;
using System.Text;
using MimeKit;

namespace Vesk.Tests;

public sealed class SupportTests : ServicesTest, IDesktop
{
    private readonly List<string> m_Handed = [];

    Task<bool> IDesktop.Open(string target) => Take(target);

    Task<bool> IDesktop.Notify(string title, string text) => Take($"{title}: {text}");

    [Fact]
    public void The_support_mail_carries_the_log_and_both_records_encrypted()
    {
        Rig.Desktop = this;
        Rig.Launch();
        Pool.Get<PlayerSecret>().gold = 4321;
        Log.Warning("something odd");
        Rig.Hub.SendEmail();

        using MimeMessage mail = MimeMessage.Load(Assert.Single(m_Handed), TestContext.Current.CancellationToken);
        Assert.Equal(("support@lookbook.example", "Lookbook Android Support"), (mail.To.ToString(), mail.Subject));
        // Mail text may come back with other line endings, so they are made uniform before the
        // text is split.
        string log = Assert.IsType<TextPart>(Assert.Single(mail.Attachments)).Text.ReplaceLineEndings("\n");
        // The separators include the "2" that stands before each encrypted section, so what
        // remains is plain Base64 for Decrypt. The four parts are the advertising id, the log and
        // the two records.
        string[] sections =
            log.Split(["\n\nLog:\n", "\n\nPlayerData:\n2", "\n\nServiceData:\n2"], StringSplitOptions.None);
        Assert.Equal("IDFA:" + Rig.Device.advertisingId, sections[0]);
        Assert.Contains("\"condition\":\"something odd\"", sections[1]);
        Assert.Contains("\"gold\":4321", Decrypt(sections[2]));
        Assert.StartsWith("{\"isNoAds\":false,", Decrypt(sections[3]));
    }

    [Fact]
    public void Without_a_mail_program_or_a_writable_log_the_player_is_still_shown_the_mail()
    {
        // A directory with the log's name makes the log impossible to write. The mail must still
        // be composed, and its path is shown because no desktop takes it.
        Directory.CreateDirectory(Rig.PathOf("log.txt"));
        Rig.Launch().Hub.SendEmail();
        Rig.Run(0.1f);

        Assert.Contains(Rig.Logged, entry => entry.Message == "Log file is in use");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains(Rig.PathOf(MailComposer.FileName)));
        Rig.Tap("btnCloseSheet");
        // Closing the sheet must also release the pause, or the game would stay frozen.
        Assert.False(Stage.IsPaused);
    }

    [Theory]
    [InlineData("https://lookbook.example/privacy", true)]
    [InlineData(" ", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_a_web_address_reaches_the_browser(string address, bool opens)
    {
        (Rig.Desktop, Rig.Config.privacyPolicy) = (this, address);
        Rig.Launch().Hub.OpenPrivacyPolicyURL();
        Assert.Equal(opens ? [address] : [], m_Handed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_review_sheet_shows_only_when_the_store_answered(bool isAvailable)
    {
        Rig.Device.isReviewAvailable = isAvailable;
        Rig.Launch().Hub.RateUs();

        Assert.Equal(isAvailable, Rig.Run(0.1f).Tappable.Contains("btnCloseReview"));
        // When the store gives no answer, the failure is logged once and no sheet appears.
        Assert.Equal(isAvailable ? [] : ["request review info error:StoreNotFound"], Rig.Errors);
    }

    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(3, 5, 4)]
    [InlineData(4, 4, 4)]
    public void Reminders_are_scheduled_once_per_leaving_and_only_past_the_level_gates(
        int levelAtStart, int levelAtWin, int expected)
    {
        // A start at level 4 is enough for reminders. A start at level 3 needs a win at level 5; a
        // win at level 4 schedules nothing.
        LaunchAtLevel(levelAtStart);
        Pool.Get<PlayerSecret>().level = levelAtWin;
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        // Pausing, resuming and quitting would give eight reminders if the second leaving added to
        // the first; four are expected.
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Stage.Quit();

        Assert.Equal(expected, Pending().Count);
        Assert.Equal(
            new[] { 4.0, 24, 72, 168 }[..expected], Pending().Select(due => (due.FireTime - Clock.Now).TotalHours));
    }

    [Fact]
    public void A_due_reminder_goes_to_the_desktop_while_minimised_and_to_the_window_at_the_next_start()
    {
        Rig.Desktop = this;
        LaunchAtLevel(4);
        Stage.SetPaused(true);
        // Nothing is due yet, so the first tick must stay silent.
        Rig.Wall.Tick!();
        Assert.Empty(m_Handed);

        // After 25 hours the 4-hour and 24-hour reminders are both due, yet two ticks hand over a
        // single notice.
        Rig.Wall.Now += TimeSpan.FromHours(25);
        Rig.Wall.Tick();
        Rig.Wall.Tick();
        Assert.StartsWith("Lookbook: A new day", Assert.Single(m_Handed));

        // Eight more days pass the 168-hour reminder as well. The next launch shows the message in
        // the window and leaves the schedule empty.
        Rig.Wall.Now += TimeSpan.FromDays(8);
        Rig.Launch();
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains("Your wardrobe misses you"));
        Assert.Empty(Pending());
    }

    /// <summary>
    /// The level is set while the consent panel still holds the start, so the services see it when
    /// btnAccept lets them go on.
    /// </summary>
    private void LaunchAtLevel(int level)
    {
        Rig.Launch(asksConsent: true);
        Pool.Get<PlayerSecret>().level = level;
        Rig.Tap("btnAccept");
    }

    /// <summary>
    /// Reads the schedule from disk, as a later start would; a missing file means that nothing is
    /// pending.
    /// </summary>
    private List<LocalNotification> Pending()
    {
        string file = Rig.PathOf(NotificationCentre.FileName);
        return File.Exists(file)
            ? new JsonModule().FromJson<NotificationCentre.Schedule>(File.ReadAllText(file))!.pending
            : [];
    }

    private Task<bool> Take(string job)
    {
        m_Handed.Add(job);
        return Task.FromResult(true);
    }

    /// <summary>
    /// The first 16 bytes are the initialisation vector and the rest is AES-CBC ciphertext under
    /// the rig's support key.
    /// </summary>
    private string Decrypt(string section)
    {
        byte[] bytes = Convert.FromBase64String(section);
        using var aes = Aes.Create();
        aes.Key = Rig.Device.supportLogKey;
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16)));
    }
}
