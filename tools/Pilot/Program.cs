/*
 * Builds the command line: each command goes to Add with the code that plays it, and launch.Run
 * picks one by the arguments. Add wraps that code in the life of a Player, from launch to quit,
 * and turns the errors gathered on the way into the exit code.
 */
using System.CommandLine;
using Vesk.Pilot;

var launch = new LaunchCommand("Plays Lookbook without a window.");

var script = new Argument<string>("FILE") { Description = "The commands, or - for standard input" };
Add(new Command("run", "Obeys one command a line") { script }, (player, parsed) =>
{
    string file = parsed.GetRequiredValue(script);
    using TextReader lines = file == "-" ? Console.In
        : File.Exists(file) ? File.OpenText(file)
        : throw new LaunchException($"There is no file {file}");
    Script.Run(player, lines, Console.Out);
});

var matches = new Option<int>("--matches")
{
    Description = "How many matches to play",
    HelpName = "N",
    Required = true,
};
var shots = new Option<string>("--shots")
{
    Description = "Where to keep a screenshot of each screen",
    HelpName = "DIR",
};
Add(new Command("autoplay", "Plays like a keen player") { matches, shots }, (player, parsed) =>
{
    var keen = new KeenPlayer(player);
    // Without --shots, null is added, which leaves the event with no handler.
    keen.Looked += parsed.GetValue(shots) is { } folder ? new Album(player, folder).Note : null;
    keen.Play(parsed.GetValue(matches));
    ReportRecord();
});

var steps = new Option<int>("--steps")
{
    Description = "How many random things to do",
    HelpName = "N",
    Required = true,
};
Add(new Command("monkey", "Plays at random") { steps }, (player, parsed) =>
{
    new Monkey(player, player.Options.Seed ?? Random.Shared.Next()).Play(parsed.GetValue(steps));
    ReportRecord();
});

Add(
    new Command("bench", "Times every frame of one match"),
    (player, _) =>
    {
        // Disposed as the lambda ends, so the bench stops listening before the player quits.
        using var bench = new Bench(player);
        Console.WriteLine(bench.Run());
    },
    isInLockStep: false);

return launch.Run(args);

// A run fails when the pilot gives up or when the game has logged an error.
void Add(Command command, Action<Player, ParseResult> play, bool isInLockStep = true)
{
    launch.Subcommands.Add(command);
    command.SetAction(parsed =>
    {
        using var player = new Player(launch.Read(parsed), isInLockStep: isInLockStep);
        try
        {
            play(player, parsed);
            // Quitting before the errors are read lets those logged while the game closes count
            // too.
            player.Quit();
        }
        catch (PilotException failure)
        {
            // Joins the logged errors, so giving up also makes the exit code 1. Other exceptions
            // pass through, with the player still disposed.
            player.Errors.Add(failure.Message);
        }

        player.Errors.ForEach(Console.Error.WriteLine);
        return player.Errors.Count == 0 ? 0 : 1;
    });
}

// Reads the running game, so it must be called before the player quits. It writes to standard
// error, apart from what a command prints on standard output.
static void ReportRecord()
{
    PlayerSecret record = _BaseBehaviour.PlayerData;
    Console.Error.WriteLine(
        $"{record.totalWins} won, {record.TotalLoses} lost, level {record.level}, {record.gold} gold; "
        + $"{Stage.Root.Subtree(includeInactive: true).Count} objects, {Tweens.Count} tweens, "
        + $"{Resources.LoadedPictureCount} pictures");
}
