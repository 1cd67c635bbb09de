/*
 * Passes the content folder and the test's key to SettingsTools.EvenOutTest, which does the work;
 * the action returns no code of its own, so a failure shows through an exception that Program
 * handles.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>even-test</c>: resets the weights and variant names of an A/B test.</summary>
public static class EvenTestCommand
{
    public static Command Create()
    {
        var key = new Argument<string>("key") { Description = "A test of services.json, such as AB_20220915." };
        var command = new Command(
            "even-test", "Evens an A/B test's weights and numbers its variants on from the first.")
        {
            key, FolderOptions.Content,
        };
        command.SetAction(line =>
            SettingsTools.EvenOutTest(line.GetRequiredValue(FolderOptions.Content), line.GetRequiredValue(key)));
        return command;
    }
}
