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
            foreach (string fault in report.Faults)
            {
                Console.Error.WriteLine(fault);
            }

            Console.WriteLine($"Content: {report.Baked} baked, {report.Reused} reused, {report.Faults.Count} faults.");
            return report.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
