/*
 * Yields three commands that run the model's picture converter on a workbench.
 * WorkbenchCommand.Create wraps each action and hands it the bench. Create is an iterator, so its
 * options and commands come into being as Program enumerates it.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary>The picture converter, its check and its bulk load.</summary>
public static class ConverterCommands
{
    /// <summary>The check reports its own beginning and end as errors.</summary>
    private const int CheckMarks = 2;

    public static IEnumerable<Command> Create()
    {
        var recreate = new Option<bool>("--recreate") { Description = "Overwrites files that are already there." };
        var icons = new Option<bool>("--icons") { Description = "Also writes the menu icons." };
        yield return WorkbenchCommand.Create(
            "convert-pictures", "Writes the model's item pictures to StreamingAssets/RawData of the baked content.",
            (bench, line) =>
            {
                (bench.Converter.isRecreateFile, bench.Converter.isMakeRawIcon) =
                    (line.GetValue(recreate), line.GetValue(icons));
                // The flags are set on the converter before this, and the pictures are loaded and
                // made readable before CreateRawData writes them out.
                bench.LoadPictures();
                bench.Converter.SetTextureReadable();
                bench.Converter.CreateRawData();
            },
            [recreate, icons]);
        yield return WorkbenchCommand.Create(
            "check-pictures", "Reports the model's items that lack a picture or an icon.",
            (bench, _) =>
            {
                // The check works on a bench whose pictures are loaded first; its two marks are
                // passed on as routineErrors, apart from real findings.
                bench.LoadPictures();
                bench.Converter.FindErrorItem();
            },
            routineErrors: CheckMarks);
        yield return WorkbenchCommand.Create(
            "load-pictures", "Loads all the model's pictures in bulk and prints the progress.",
            (bench, _) => bench.RunBulkLoad(converter => converter.TestLoadRawData()));
    }
}
