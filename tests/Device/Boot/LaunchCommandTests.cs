/*
 * Checks how a command line becomes LaunchOptions: what a valid one gives, how options files are
 * merged in, and how a mistake is refused. The Read helpers parse without running an action, so a
 * refusal reaches the test as a LaunchException. The last theory also goes through launch.Run,
 * where the same message must come out on standard error with exit code 2. For that it swaps
 * Console.Error, which the whole process shares.
 */
using System.CommandLine.Parsing;

namespace Vesk.Tests;

[Collection(nameof(RunsAlone))]
public sealed class LaunchCommandTests : StageTest
{
    [Fact]
    public void Every_option_reaches_the_launch()
    {
        LaunchOptions options =
            Read("--data-dir saves --platform ios --ab K:1 --flag a=1 --flag b=2 --seed -7 --size 270x480");

        Assert.Equal(["a=1", "b=2"], options.Flags);
        // The relative folder comes back as a full path, and -7 is taken as a value although it
        // begins like an option.
        Assert.Equal(
            (Path.GetFullPath("saves"), PlatformKind.Ios, "K:1", -7, (270, 480)),
            (options.DataDir, options.Platform, options.Ab, options.Seed, options.Size));
    }

    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--platform watch", "'watch'")]
    [InlineData("--seed many", "a whole number, not 'many'")]
    [InlineData("--size 540", "not '540'")]
    [InlineData("--ab AB_1:0", "'AB_1'")]
    [InlineData("--ab AB_20220328:9", "not 9")]
    [InlineData("--flag isFlying=true", "'isFlying'")]
    [InlineData("--flag isHaveRankUp=maybe", "'maybe'")]
    public void A_mistake_is_refused_in_one_line_that_names_it(string commandLine, string named)
    {
        // Both steps are inside the lambda, since a refusal may come from reading the options or
        // from starting the phone with them.
        string refusal = Assert.Throws<LaunchException>(() => new Phone(Read(commandLine))).Message;

        Assert.Contains(named, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void Options_files_are_read_in_place_and_may_read_others()
    {
        File.WriteAllLines(Folder.PathOf("inner.rsp"), ["# the seed", "--seed 5"]);
        // The inner file is named without a folder, so it must be looked for beside the outer one.
        File.WriteAllLines(Folder.PathOf("outer.rsp"), ["--flag a=1", "@inner.rsp --flag b=2"]);

        LaunchOptions options = Read(["--flag", "z=0", $"@{Folder.PathOf("outer.rsp")}"]);

        Assert.Equal(["z=0", "a=1", "b=2"], options.Flags);
        Assert.Equal(5, options.Seed);
    }

    /// <summary>Each once crashed, overflowed the stack or quietly used the default folder.</summary>
    [Theory]
    [InlineData("@", "is a folder")]
    [InlineData("@missing.rsp", "cannot be read")]
    [InlineData("@self.rsp", "reads itself again, through self.rsp")]
    [InlineData("@a.rsp", "reads itself again, through a.rsp and b.rsp")]
    [InlineData("--data-dir", "--data-dir takes a folder")]
    public void A_launch_that_cannot_go_on_is_refused_in_one_line(string option, string named)
    {
        // self.rsp reads itself directly, while a.rsp does so by way of b.rsp. Unless the loop is
        // noticed, reading would not end.
        File.WriteAllText(Folder.PathOf("self.rsp"), "--seed 1 @self.rsp");
        File.WriteAllText(Folder.PathOf("a.rsp"), "@b.rsp");
        File.WriteAllText(Folder.PathOf("b.rsp"), "@a.rsp");
        // An options file is given by its path in the test's folder, so a bare @ names that folder
        // itself.
        string[] args = option[0] == '@' ? [$"@{Folder.PathOf(option[1..])}"] : [option, ""];

        var launch = new LaunchCommand("");
        launch.SetAction(parsed => launch.Read(parsed).Seed ?? 0);
        // The same arguments go through Read for the message and then through Run, whose whole
        // output must equal it.
        string refusal = Assert.Throws<LaunchException>(() => Read(args)).Message;
        using var error = new StringWriter();
        TextWriter standardError = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, launch.Run(args));
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Contains(named, refusal);
        Assert.Equal(refusal + Environment.NewLine, error.ToString());
    }

    private static LaunchOptions Read(string commandLine) => Read([.. CommandLineParser.SplitCommandLine(commandLine)]);

    private static LaunchOptions Read(string[] args)
    {
        var command = new LaunchCommand("");
        return command.Read(command.Parse(args));
    }
}
