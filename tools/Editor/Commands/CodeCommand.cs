/*
 * Points the application at the chosen content folder, then computes the code from the current UTC
 * time and the offset in the console settings, and writes it to the invocation's configured
 * output.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>code</c>: prints the debug console's access code.</summary>
public static class CodeCommand
{
    public static Command Create()
    {
        var command = new Command("code", "Prints today's access code of the debug console.") { FolderOptions.Content };
        command.SetAction(line =>
        {
            Application.ContentPath = line.GetRequiredValue(FolderOptions.Content);
            line.InvocationConfiguration.Output.WriteLine(
                AccessCode.For(Clock.UtcNow, ConsoleSettings.Load().accessCodeOffset));
        });
        return command;
    }
}
