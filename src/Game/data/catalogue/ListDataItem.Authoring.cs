/*
 * Fills the catalogue from its sheet, normalises the rows and derives the item sets.
 * RemoveNullItem compares names exactly, so it belongs after RefactorDataAfterLoad, which
 * upper-cases them.
 */
namespace Vesk.Data;

public sealed partial class ListDataItem
{
    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listData);

    public void RefactorDataAfterLoad() => RefactorAndSave(() =>
    {
        // Runs before the sets are built, because they copy the item names that Refactor changes.
        listData.ForEach(item => item.Refactor());
        listItemSet =
        [
            .. listData
                .SelectMany(item => new[] { item.setTag, item.setTag2 })
                .Where(tag => !string.IsNullOrWhiteSpace(tag))
                .Distinct()
                .Select(tag => new ItemSet
                {
                    tag = tag!,
                    listItem = [.. listData.Where(item => item.IsHaveSetTag(tag)).Select(item => item.name)],
                }),
        ];
    });

    /// <summary>Drops the rows that have no item object on the model template.</summary>
    public void RemoveNullItem()
    {
        HashSet<string> onModel = [.. human!.Node.GetAllBelow<Item>(includeInactive: true).Select(item => item.Name)];
        // A lazy query, which runs when the log line joins it. It has to be logged before
        // RemoveAll, or it would come out empty.
        IEnumerable<string> missing = listData.Select(item => item.name).Where(item => !onModel.Contains(item));
        Log.Info("RemoveNullItem: " + string.Join(",", missing));
        listData.RemoveAll(item => !onModel.Contains(item.name));
        SetDirtyAndSave();
    }

    public void TestGetScore() => Log.Info(GetScore(["A1", "Q1", "G2"], "glam", "night").ToString());
}
