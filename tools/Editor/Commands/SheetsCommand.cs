/*
 * Writes picture sheets of a finished build, optionally narrowed by a text, and prints the path of
 * each page.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>sheets</c>: lays the baked pictures out for looking over.</summary>
public static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the sheets, or else the pictures, with this in their name.",
            HelpName = "TEXT",
        };
        var command = new Command("sheets", "Writes picture sheets of the baked content.")
        {
            folder, only, FolderOptions.Output,
        };
        command.SetAction(line =>
        {
            using var art = new BakedArt(line.GetRequiredValue(FolderOptions.Output));
            IEnumerable<Sheet> sheets = new SheetCatalogue(art).Matching(line.GetValue(only) ?? "");
            // The sequence is lazy: a sheet is written when the loop reaches it and its files are
            // printed before the next is written. The art must stay open until the loop ends,
            // because cells load their pictures while being drawn.
            foreach (string file in sheets.SelectMany(sheet => sheet.Write(line.GetRequiredValue(folder))))
            {
                Console.WriteLine(file);
            }
        });
        return command;
    }
}
