/*
 * Runs set-up operations of the model on a workbench. Tool wraps each one in the same order: give
 * the items their sets, run the operation, log the slots. The sets have to come first because
 * show-set finds its set through the items.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary>
/// The model's set-up tools. Templates are built afresh from the art, so each prints the slots it leaves.
/// </summary>
public static class ModelCommands
{
    public static IEnumerable<Command> Create()
    {
        var set = new Option<string>("--set")
        {
            Description = "A set tag of the catalogue.",
            HelpName = "TAG",
            Required = true,
        };
        yield return Tool("sort-items", "Sorts the items of each slot by name.", (model, _) => model.SortItemByName());
        yield return Tool("show-defaults", "Shows only the slots' defaults.", (model, _) => model.TemplateSetDefault());
        yield return Tool(
            "name-by-set", "Names each item of a set after its slot and set.", (model, _) => model.SetItemNameBySet());
        yield return Tool(
            "show-set", "Shows only the items of one set.", (model, line) => ShowSet(model, line.GetValue(set)), set);
    }

    private static Command Tool(
        string name, string description, Action<Human, ParseResult> run, params Option[] options) =>
        WorkbenchCommand.Create(name, description, (bench, line) =>
        {
            // The last catalogue in the list is the one that decides the sets.
            AssignSets(bench.Model, bench.Tables.listVersionDataItem[^1]);
            run(bench.Model, line);
            bench.LogSlots();
        }, options);

    /// <summary>An item belongs to the set of its first tag in the newest catalogue.</summary>
    private static void AssignSets(Human model, ListDataItem catalogue)
    {
        // Items with the same tag share one DataItemSet. Two sets with the same tag would make
        // ToDictionary throw.
        var sets = catalogue.listItemSet.ToDictionary(set => set.tag, set => new DataItemSet { name = set.tag });
        foreach (Item item in model.ListAllItem)
        {
            // The fallback text is needed because a dictionary lookup throws on a null key. An
            // item with no matching set gets null, which replaces an earlier set.
            item.itemSet = sets.GetValueOrDefault(catalogue.DictData.GetValueOrDefault(item.Name)?.setTag ?? "");
        }
    }

    private static void ShowSet(Human model, string? tag)
    {
        // Searches the items, so a catalogue set that no model item belongs to counts as not
        // found.
        model.testItemSet = model.ListAllItem.Select(item => item.itemSet).FirstOrDefault(set => set?.name == tag);
        if (model.testItemSet is null)
        {
            Log.Error($"No item belongs to a set named {tag}");
        }

        model.ShowTestItemSet();
    }
}
