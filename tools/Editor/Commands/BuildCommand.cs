/*
 * Runs the bake over the three folders and turns its report into console output and an exit code.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>build</c>: bakes the sources into what the game loads.</summary>
public static class BuildCommand
{
    public static Command Create()
    {
        var command = new Command("build", "Bakes whatever changed in the sources.")
        {
            FolderOptions.Content, FolderOptions.Output, FolderOptions.Cache,
        };
        command.SetAction(line =>
        {
            BuildReport report = ContentBuild.Run(
                line.GetRequiredValue(FolderOptions.Content),
                line.GetRequiredValue(FolderOptions.Output),
                line.GetRequiredValue(FolderOptions.Cache));
            // Faults go to the error stream before the summary goes to standard output; the code
            // is 1 with one or more faults and 0 with none.
            int exitCode = FaultReport.Print(report.Faults);
            Console.WriteLine($"Content: {report.Baked} baked, {report.Reused} reused, {report.Faults.Count} faults.");
            return exitCode;
        });
        return command;
    }
}
