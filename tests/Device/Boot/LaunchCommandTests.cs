namespace Vesk.Tests;

public sealed class LaunchCommandTests : StageTest
{
    [Fact]
    public void Every_option_reaches_the_launch()
    {
        LaunchOptions options =
            Read("--data-dir saves --platform ios --ab K:1 --flag a=1 --flag b=2 --seed -7 --size 270x480");

        Assert.Equal(["a=1", "b=2"], options.Flags);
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
        string refusal = Assert.Throws<LaunchException>(() => new Phone(Read(commandLine))).Message;

        Assert.Contains(named, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    private static LaunchOptions Read(string commandLine)
    {
        var command = new LaunchCommand("");
        return command.Read(command.Parse(commandLine));
    }
}
