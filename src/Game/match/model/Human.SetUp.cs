/*
 * Edits a template's slots and items in bulk: names, order, a test set on show, or the defaults.
 */
namespace Vesk.Match;

// Tools that an author runs by hand on a model template.
public sealed partial class Human
{
    public void SetItemNameBySet() => ListAllItem.ForEach(item => item.SetNameByItemSet());

    public void SortItemByName()
    {
        foreach (ItemType slot in ListAllType)
        {
            foreach (Item item in slot.GetItems().OrderBy(item => item.Name, StringComparer.Ordinal))
            {
                item.Node.MoveToFront();
            }
        }
    }

    /// <summary>
    /// The null check keeps items without a set hidden even when testItemSet is null, as the two
    /// nulls would otherwise match.
    /// </summary>
    public void ShowTestItemSet() =>
        ListAllItem.ForEach(item => item.SetActive(item.itemSet is not null && item.itemSet == testItemSet));

    public void TemplateSetDefault() => ResetSlots(slot => slot.SetDefault());
}
