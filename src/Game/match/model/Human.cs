/*
 * Finds the slots and items below the model's node and dresses the model through them.
 * SetWearItems passes each named item to its slot and then covers a bare body half, while
 * ShowSetDefault puts every slot back to its default and updates the pose. The lists are collected
 * on first use and kept, so slots or items added later are not seen. OnUpdate lets each item
 * refresh itself every frame.
 */
namespace Vesk.Match;

/// <summary>
/// The dress-up model. Its children are slots, theirs are items, and it wears the items that are active.
/// </summary>
public sealed partial class Human : _BaseBehaviour
{
    public const string SET_CLOTHES = "SET_CLOTHES";
    public const string SET_ACCESSORIES = "SET_ACCESSORIES";

    // The slots that can cover each half of the body. When none does, the first shows its default.
    public List<ItemType> listTopCanNude = [];
    public List<ItemType> listBotCanNude = [];
    public DataItemSet? testItemSet;

    public List<string> ListAllAccessories =
    [
        ItemTypeName.Necklace, ItemTypeName.Earrings, ItemTypeName.Bag, ItemTypeName.Accessories, ItemTypeName.Glasses,
    ];

    public List<string> ListAllClothes =
        [ItemTypeName.Dress, ItemTypeName.Top, ItemTypeName.Bottom, ItemTypeName.Shoes];

    public List<SpriteRenderer> ListRender => field ??= Node.GetAllBelow<SpriteRenderer>(includeInactive: true);
    public List<ItemType> ListAllType => field ??= Node.GetAllBelow<ItemType>(includeInactive: true);
    /// <summary>
    /// Inactive items are included because an item that is not worn is inactive, and it must still
    /// be found to be put on.
    /// </summary>
    public List<Item> ListAllItem => field ??= Node.GetAllBelow<Item>(includeInactive: true);
    /// <summary>
    /// Item names must be unique within the model, or ToDictionary throws on first use.
    /// </summary>
    public Dictionary<string, Item> DictAllItem => field ??= ListAllItem.ToDictionary(item => item.Name);

    /// <summary>
    /// Throws if the model has no such item; SetWearItems filters the names first.
    /// </summary>
    public Item GetItemByName(string itemName) => DictAllItem[itemName];

    /// <summary>Here and below, a slot is found by its object's name or by its item type.</summary>
    public List<Item>? GetListItem(string itemType) => FindSlot(itemType)?.GetItems();

    public string? GetItemTypeID(string itemType) => FindSlot(itemType)?.itemType;

    public string? GetDataItemType(string itemTypeUI) => GetItemTypeID(itemTypeUI);

    /// <summary>
    /// A type without a slot on this model counts as locked.
    /// </summary>
    public bool IsItemTypeUnlock(string itemType) =>
        FindSlot(itemType) is { } slot && Config.rankUp.IsItemTypeUnlock(slot.itemType);

    /// <summary>
    /// Adds to what is worn, without resetting the model first. Unknown names are logged and
    /// skipped, and the others are still put on.
    /// </summary>
    public void SetWearItems(List<string> listItemName)
    {
        foreach (string unknown in listItemName.Where(name => !DictAllItem.ContainsKey(name)))
        {
            Log.Error("null item: " + unknown);
        }

        foreach (Item item in listItemName.Where(DictAllItem.ContainsKey).Select(GetItemByName))
        {
            item.LoadResource();
            item.ItemType.Show(item, isPreview: false);
        }

        // Checked once after the loop, since an item later in the list may still cover a half that
        // is bare midway.
        CheckNude();
    }

    public void CheckNude()
    {
        CheckNude(listTopCanNude);
        CheckNude(listBotCanNude);
    }

    public void CheckNude(List<ItemType> listCanNude)
    {
        // An empty list means that this half needs no cover. Otherwise a single slot on show is
        // enough, and only when there is none does the first slot show its default.
        if (listCanNude.Count > 0 && !listCanNude.Exists(slot => slot.IsShow()))
        {
            listCanNude[0].ShowDefault();
        }
    }

    public void ShowSetDefault()
    {
        ResetSlots(slot => slot.ShowDefault());
        // Comes last because the pose depends on which items are worn after the reset.
        UpdateBodyByItemWearing();
    }

    public void SetIsLockChange(bool isLockChange) => ListAllItem.ForEach(item => item.isLockChange = isLockChange);

    public void SetNoDrawMakeUp() => ListAllType.ForEach(slot => slot.isDrawMakeUp = false);

    public void SetDrawItemType(ItemType itemType) => ListAllType.ForEach(slot => slot.SetActiveDraw(slot == itemType));

    public void LockAllDrawItem() => ListAllType.ForEach(slot => slot.SetActiveDraw(false));

    public void SetItemTypeSet()
    {
        foreach (ItemType slot in ListAllType)
        {
            // Dress becomes SET_CLOTHES and Bag becomes SET_ACCESSORIES, while a type on neither
            // list keeps its value. GetCurWearSetTag selects items by this field.
            slot.itemSetType = ListAllClothes.Contains(slot.itemType) ? SET_CLOTHES
                : ListAllAccessories.Contains(slot.itemType) ? SET_ACCESSORIES
                : slot.itemSetType;
        }
    }

    protected override void OnUpdate()
    {
        foreach (Item item in ListAllItem)
        {
            item.UpdateItemWearing();
        }
    }

    /// <summary>
    /// The first slot that matches by either name wins, so one slot's object name should not equal
    /// another's item type.
    /// </summary>
    private ItemType? FindSlot(string itemType) =>
        ListAllType.Find(slot => slot.Name == itemType || slot.itemType == itemType);

    private void ResetSlots(Action<ItemType> showDefault)
    {
        foreach (ItemType slot in ListAllType)
        {
            // Each slot gets its default and settles its conflicts before the next slot is
            // handled, so the order of the slots can affect what stays on.
            showDefault(slot);
            if (slot.IsShow())
            {
                slot.HideConflict();
            }
        }
    }
}
