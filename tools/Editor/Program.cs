/*
 * Gathers the commands under one root, runs the one that the arguments name and returns its exit
 * code.
 */
using System.CommandLine;
using System.Text.Json;
using Vesk.Editor;

var root = new RootCommand("Prepares Lookbook's content.")
{
    BuildCommand.Create(),
    ImportCommand.Create(),
    SheetsCommand.Create(),
    LookCommand.Create(),
    EvenTestCommand.Create(),
    CodeCommand.Create(),
    ChangeFontCommand.Create(),
    AppIconCommand.Create(),
};
foreach (Command command in ConverterCommands.Create().Concat(ModelCommands.Create()).Concat(TableCommands.Create()))
{
    root.Add(command);
}

try
{
    // The library's own handler is off so that exceptions reach the catch below, which prints the
    // listed kinds as one message and returns 1.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault) when (fault is ContentException or IOException or UnauthorizedAccessException or JsonException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
