/*
 * Starts the game on a copy of its content in which one file is spoiled, and checks how it
 * complains. A file the game needs must end the launch with one line on standard error and exit
 * code 3, while a dispensable one is only logged. CopyWithDamage makes the copy in the test's own
 * folder, and its path is handed over as ContentDir, so the built content stays as it is.
 * Console.Error belongs to the whole process, so a test that swaps it cannot share it with others.
 */
namespace Vesk.Tests;

/// <summary>The built content with one of its files damaged or missing.</summary>
[Collection(nameof(RunsAlone))]
public sealed class DamagedContentTests : StageTest
{
    private static readonly string s_Built = Application.ContentPath;

    /// <summary>Each of these once ended the game with a stack trace that named no file.</summary>
    [Theory]
    [InlineData("Resources/Config/Versions.json", "missing", true)]
    [InlineData("Resources/Config/Versions.json", "{}", true)]
    [InlineData("Resources/Config/ListDataItem-1.json", "cut", true)]
    [InlineData("Resources/Config/ListDataItem-1.json", "{}", true)]
    [InlineData("Resources/Config/RankUpConfig-1.json", "garbage", true)]
    [InlineData("Resources/Config/BotDifficultyConfig-1.json", "missing", true)]
    [InlineData("Resources/Config/LevelDifficulty-4.json", "null", true)]
    [InlineData("Resources/model.json", "cut", true)]
    [InlineData("Resources/model.json", "{}", true)]
    [InlineData("Resources/pictures.json", "garbage", true)]
    [InlineData("Resources/pictures.json", "missing", true)]
    [InlineData("settings/services.json", "cut", false)]
    [InlineData("settings/device.json", "missing", true)]
    [InlineData("settings/console.json", "garbage", true)]
    public void A_file_the_game_cannot_do_without_stops_it_in_one_line_that_names_it(
        string file, string damage, bool isLogged)
    {
        string content = CopyWithDamage(file, damage);
        var launch = new LaunchCommand("");
        // The phone is started inside the action, so its failure passes through launch.Run, which
        // turns it into a line and an exit code. Returning 0 would mean that the damage went
        // unnoticed.
        launch.SetAction(parsed =>
        {
            using var phone = new Phone(launch.Read(parsed) with { ContentDir = content });
            Run(1);
            return 0;
        });

        using var error = new StringWriter();
        TextWriter standardError = Console.Error;
        Console.SetError(error);
        int exitCode;
        try
        {
            exitCode = launch.Run(["--data-dir", Folder.PathOf("data")]);
        }
        finally
        {
            Console.SetError(standardError);
        }

        // Dropping empty entries removes the one after the final line break. A stack trace would
        // give several lines and fail here.
        string line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(Path.Combine(content, file) + " ", line);
        Assert.Equal(3, exitCode);

        // The launch options are read before the data folder is known to be this game's, and its log opened.
        string log = Folder.PathOf("data", "lookbook.log");
        // Compares both ways: for services.json the line must not be in the log, whether or not
        // there is a log.
        Assert.Equal(isLogged, File.Exists(log) && File.ReadAllText(log).Contains(line, StringComparison.Ordinal));
        TakeErrors();
    }

    [Fact]
    public void A_file_the_game_can_do_without_is_logged_and_left_out()
    {
        const string file = "settings/event-sheet.json";
        string content = CopyWithDamage(file, "cut");
        var options = new LaunchOptions { DataDir = Folder.PathOf("data"), ContentDir = content };
        // The callback subscribes while the phone starts, as a subscription made after the
        // constructor would miss what is logged during it.
        using (new Phone(options, () => Log.Received += Logged.Add))
        {
            Run(3);

            Assert.NotNull(Controllers.Get<DataController>());
        }

        string complaint = Assert.Single(TakeErrors(), error => error.Contains(file, StringComparison.Ordinal));
        Assert.EndsWith("It is left out.", complaint);
    }

    /// <summary>A copy of the built content, made of links to its files, with the one file damaged.</summary>
    private string CopyWithDamage(string file, string damage)
    {
        string copy = Folder.PathOf("content");
        foreach (string built in Directory.EnumerateFiles(s_Built, "*", SearchOption.AllDirectories))
        {
            string linked = Path.Combine(copy, Path.GetRelativePath(s_Built, built));
            Directory.CreateDirectory(Path.GetDirectoryName(linked)!);
            File.CreateSymbolicLink(linked, built);
        }

        string damaged = Path.Combine(copy, file);
        byte[] bytes = File.ReadAllBytes(damaged);
        // Only the link goes. Writing without this would follow the link and damage the built file
        // itself.
        File.Delete(damaged);
        // A known name picks a kind of damage, and other text is written as it stands, such as {}
        // or null. A cut keeps the first half, rounded down: 101 bytes become 50. A null result
        // means that no file is written.
        byte[]? written = damage switch
        {
            "missing" => null,
            "cut" => bytes[..(bytes.Length / 2)],
            "garbage" => "x{"u8.ToArray(),
            _ => System.Text.Encoding.UTF8.GetBytes(damage),
        };
        if (written is not null)
        {
            File.WriteAllBytes(damaged, written);
        }

        return copy;
    }
}
