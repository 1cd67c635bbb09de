/*
 * Runs authoring commands as the command line would, from parsing to exit code, and matches what
 * they print against a pattern. The commands work on the content at Application.ContentPath, which
 * is passed to each as its --out folder.
 */
using System.CommandLine;
using Vesk.Editor;

namespace Vesk.Tests;

/// <summary>
/// xUnit does not run test classes of one collection in parallel with each other.
/// </summary>
[Collection(nameof(RunsAlone))]
public sealed class AuthoringCommandTests : StageTest
{
    [Theory]
    [InlineData("check-pictures", 0, @"^Begin FindErrorItem\s+End FindErrorItem\s*$")]
    [InlineData("load-pictures --template 3", 0, @"onProgress: 1\s+TestLoadRawData onDone")]
    [InlineData("show-defaults --template 2", 0, @"top: \*DEFAULT_TOP_2 \w")]
    [InlineData("sort-items", 0, @"top: \w.* \*DEFAULT_TOP_1 ")]
    [InlineData("name-by-set", 0, " shoes-")]
    [InlineData("show-set --set nothing", 1, "No item belongs to a set named nothing")]
    [InlineData("change-font --normal Strong --outline Strong", 0, @"(?s)IndexMat : 0.*\nStrong: START\s")]
    [InlineData("test-opponents", 0, "GetBotRankData: ")]
    public void A_command_runs_its_operation_on_the_built_content(string line, int exitCode, string output)
    {
        var root = new RootCommand { ChangeFontCommand.Create() };
        ConverterCommands.Create().Concat(ModelCommands.Create()).Concat(TableCommands.Create()).ToList()
            .ForEach(root.Add);
        using var console = new StringWriter();

        // The line is split at each space, so no argument in the cases can contain one.
        ParseResult command = root.Parse([.. line.Split(' '), "--out", Application.ContentPath]);
        // Output goes to a writer of the test's own, so the text can be matched afterwards.
        Assert.Equal(exitCode, command.Invoke(new() { Output = console }));
        Assert.Matches(output, console.ToString());
    }
}
