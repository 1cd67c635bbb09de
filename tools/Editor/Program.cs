using System.CommandLine;
using Vesk.Editor;

var root = new RootCommand("Prepares Lookbook's content.")
{
    BuildCommand.Create(),
    ImportCommand.Create(),
    SheetsCommand.Create(),
    LookCommand.Create(),
    EvenTestCommand.Create(),
    CodeCommand.Create(),
};
foreach (var command in ConverterCommands.Create().Concat(ModelCommands.Create()).Concat(TableCommands.Create()))
{
    root.Add(command);
}

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
