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

return launch.Run(args);

// A run fails when the pilot gives up or when the game has logged an error.
void Add(Command command, Action<Player, ParseResult> play)
{
    launch.Subcommands.Add(command);
    command.SetAction(parsed =>
    {
        using var player = new Player(launch.Read(parsed));
        try
        {
            play(player, parsed);
            player.Quit();
        }
        catch (PilotException failure)
        {
            player.Errors.Add(failure.Message);
        }

        player.Errors.ForEach(Console.Error.WriteLine);
        return player.Errors.Count == 0 ? 0 : 1;
    });
}
