using System.CommandLine;

namespace Vesk.Editor;

/// <summary>The hand-run operations of the design tables.</summary>
public static class TableCommands
{
    public static IEnumerable<Command> Create()
    {
        yield return WorkbenchCommand.Create(
            "remove-null-items", "Drops from the built catalogues the rows that have no item on the model.",
            (bench, line) =>
            {
                EditorHelper.Tools = new EditorTools(
                    new Uri(ImportCommand.DefaultProxy), token: "", line.GetRequiredValue(FolderOptions.Output));
                foreach (var catalogue in bench.Tables.listVersionDataItem.Distinct())
                {
                    catalogue.human = bench.Model;
                    catalogue.RemoveNullItem();
                }
            });
        yield return Test("test-score", "Scores the catalogue's trial look.", tables => tables.ListDataItem.TestGetScore());
        yield return Test("test-rank-up", "Asks the rank table its trial question.", tables => tables.rankUp.TestLog());
        yield return Test("test-opponents", "Draws trial looks from the opponents' difficulty table.", tables =>
        {
            tables.botDifficultyConfig.testListDataItem = tables.ListDataItem;
            tables.botDifficultyConfig.Test();
        });
    }

    private static Command Test(string name, string description, Action<GameConfig> run) =>
        WorkbenchCommand.Create(name, description, (bench, _) => run(bench.Tables));
}
