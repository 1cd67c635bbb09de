/*
 * Checks the token and the proxy address, then refreshes one sheet through an EditorTools made
 * from them. The event sheet goes to SettingsTools and other names go to SheetImport, whose faults
 * become the exit code. Both checks come before the tools are made, so a bad setting ends the
 * command with code 1 and no import.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>import</c>: refreshes a design sheet through the sheet-export proxy.</summary>
public static class ImportCommand
{
    public const string TokenVariable = "LOOKBOOK_SHEET_TOKEN";
    public const string DefaultProxy = "http://localhost:3002";

    public static Command Create()
    {
        var sheet = new Argument<string>("sheet")
        {
            Description = $"A sheet of the tables folder, without .csv, or {SettingsTools.EventSheet}.",
        };
        var link = new Argument<string>("link") { Description = "The link of its online spreadsheet." };
        var proxy = new Option<string>("--proxy")
        {
            Description = $"The sheet-export proxy. Its token is read from {TokenVariable}.",
            HelpName = "URL",
            DefaultValueFactory = _ => DefaultProxy,
        };
        var command = new Command("import", "Refreshes a design sheet from its online spreadsheet.")
        {
            sheet, link, proxy, FolderOptions.Content, FolderOptions.Output,
        };
        command.SetAction(line =>
        {
            // An empty variable counts the same as a missing one.
            if (Environment.GetEnvironmentVariable(TokenVariable) is not { Length: > 0 } token)
            {
                return FaultReport.Print([$"Set {TokenVariable} to the proxy's token."]);
            }

            // The scheme has to be tested as well, because "localhost:3002" parses as an absolute
            // address whose scheme is "localhost".
            if (!Uri.TryCreate(line.GetValue(proxy), UriKind.Absolute, out Uri? address)
                || address.Scheme is not ("http" or "https"))
            {
                return FaultReport.Print(["--proxy takes an http or https address."]);
            }

            var tools = new EditorTools(address, token, line.GetRequiredValue(FolderOptions.Output));
            if (line.GetValue(sheet) == SettingsTools.EventSheet)
            {
                // This import returns no faults, so the code is 0 unless it throws.
                SettingsTools.ImportEventSheet(
                    line.GetRequiredValue(FolderOptions.Content), line.GetRequiredValue(link), tools);
                return 0;
            }

            return FaultReport.Print(SheetImport.Run(
                line.GetRequiredValue(FolderOptions.Content),
                line.GetRequiredValue(sheet),
                line.GetRequiredValue(link),
                tools));
        });
        return command;
    }
}
