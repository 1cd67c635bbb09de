/*
 * Yields commands that run the design tables' own maintenance and trial methods on a workbench.
 * These methods take what they need from fields and statics, so the actions fill those in before
 * the call.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary>The hand-run operations of the design tables.</summary>
public static class TableCommands
{
    /// <summary>Two of the trial looks are for a difficulty beyond the table, and report their missing rank.</summary>
    private const int TrialsWithoutRank = 2;

    public static IEnumerable<Command> Create()
    {
        yield return WorkbenchCommand.Create(
            "remove-null-items", "Drops from the built catalogues the rows that have no item on the model.",
            (bench, line) =>
            {
                // Set before the loop, so the tools point at the chosen output folder by the time
                // rows are removed.
                EditorHelper.Tools = new EditorTools(
                    new Uri(ImportCommand.DefaultProxy), token: "", line.GetRequiredValue(FolderOptions.Output));
                // The list may hold one catalogue under several versions; Distinct keeps it from
                // being processed twice.
                foreach (ListDataItem catalogue in bench.Tables.listVersionDataItem.Distinct())
                {
                    catalogue.human = bench.Model;
                    catalogue.RemoveNullItem();
                }
            });
        yield return WorkbenchCommand.Create(
            "test-score", "Scores the catalogue's trial look.", (bench, _) => bench.Tables.ListDataItem.TestGetScore());
        yield return WorkbenchCommand.Create(
            "test-rank-up", "Asks the rank table its trial question.", (bench, _) => bench.Tables.rankUp.TestLog());
        yield return WorkbenchCommand.Create(
            "test-opponents", "Draws trial looks from the opponents' difficulty table.",
            (bench, _) =>
            {
                // The trial draws its looks from this catalogue, so it is assigned before Test
                // runs.
                bench.Tables.botDifficultyConfig.testListDataItem = bench.Tables.ListDataItem;
                bench.Tables.botDifficultyConfig.Test();
            },
            routineErrors: TrialsWithoutRank);
    }
}
