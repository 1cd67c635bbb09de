using System.CommandLine;

namespace Vesk.Editor;

/// <summary>
/// Makes the commands that run an operation on a <see cref="Workbench"/>. One that logs an error fails.
/// </summary>
public static class WorkbenchCommand
{
    private static readonly Option<int> s_Template = new("--template")
    {
        Description = "The version of the model to work on.",
        DefaultValueFactory = _ => 1,
    };

    /// <param name="routineErrors">How many errors the operation logs when all is well.</param>
    public static Command Create(
        string name, string description, Action<Workbench, ParseResult> run,
        Option[]? options = null, int routineErrors = 0)
    {
        var command = new Command(name, description) { s_Template, FolderOptions.Output };
        Array.ForEach(options ?? [], command.Add);
        command.SetAction(line =>
        {
            using var bench = new Workbench(
                line.GetRequiredValue(FolderOptions.Output), line.GetValue(s_Template),
                line.InvocationConfiguration.Output);
            run(bench, line);
            return bench.ErrorCount > routineErrors ? 1 : 0;
        });
        return command;
    }
}
