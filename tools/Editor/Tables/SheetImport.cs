/*
 * Downloads a sheet through the game's own GoogleSheetToCSV component, then builds the tables with
 * the new text standing in for the file. The file is written after that build, unless the build
 * lists the sheet as unreadable. Faults from the row checks are returned but do not stop the
 * write.
 */
using System.Text;

namespace Vesk.Editor;

/// <summary>Refreshes one design sheet from its online spreadsheet.</summary>
public static class SheetImport
{
    /// <summary>
    /// Rewrites the sheet and answers what the checks then find. A sheet that cannot be downloaded or imported at all
    /// is left as it was.
    /// </summary>
    public static IReadOnlyList<string> Run(string content, string sheet, string link, IEditorTools tools)
    {
        var faults = new Faults();
        var build = new TableBuild(content, faults);
        if (!build.SheetNames.Contains(sheet))
        {
            throw new ContentException(build.FileOf("versions"), $"no table uses a sheet named {sheet}");
        }

        string file = build.FileOf(sheet);
        string text = TableSheet.ToCsv(Download(link, tools, error => new ContentException(file, error)));
        build.Substitute(sheet, text);
        build.Run(ModelSources.ReadWardrobe(Path.Combine(content, "art")));
        if (build.Unreadable.Contains(sheet))
        {
            faults.Add(new ContentException(file, "the download cannot be imported, so the old rows are kept"));
        }
        else
        {
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(text));
        }

        return faults.Messages;
    }

    private static List<List<string>> Download(string link, IEditorTools tools, Func<string, Exception> fault)
    {
        List<List<string>>? rows = null;
        string error = "the download stopped";
        var node = new Node(nameof(GoogleSheetToCSV));
        node.SetParent(Stage.Root);
        // This is shared static state: it must be set before the component starts, and the finally
        // block clears it, so two downloads must not overlap.
        EditorHelper.Tools = tools;
        try
        {
            node.Add<GoogleSheetToCSV>().DownLoadCsv(
                link, skipFirstLine: false, got => rows = got, text => error = text);
            // The callbacks must have run by the end of this step, since rows is read straight
            // after. If neither has, the initial error text is thrown.
            Workers.WaitForAll();
            Stage.Step(Clock.FixedStep);
            return rows ?? throw fault(error);
        }
        finally
        {
            EditorHelper.Tools = null;
            node.Destroy();
        }
    }
}
