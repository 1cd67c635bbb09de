/*
 * Keeps one slot's child items so that choosing one hides its siblings. Show either hands makeup
 * to the pen, together with the bare face part, or shows the item whole and empties the
 * conflicting slots; ShowDefault brings back the default. currentShowItem records the last choice,
 * though another slot's conflict can hide that item without clearing the field. A preview
 * remembers the item worn before it, and HidePreview puts that item back and then forgets it.
 */
namespace Vesk.Match;

/// <summary>A slot of the model. It shows one of its items at a time, or its default when none is chosen.</summary>
public sealed partial class ItemType : _BaseBehaviour
{
    /// <summary>The slots that are emptied when this one shows an item.</summary>
    public List<ItemType> listConflict = [];
    public string itemType = "";
    public bool isDrawMakeUp;
    public Item? currentShowItem;
    public string? itemSetType;

    private Item? m_BeforePreviewItem;
    private bool m_IsPreviewItem;

    public Human Human => field ??= Node.GetAbove<Human>()!;

    public List<Item> GetItems() => Node.GetAllBelow<Item>(includeInactive: true);

    public Item? GetItemDefault() => GetItems().Find(item => item.isDefault);

    public int CountItemBySet(DataItemSet itemSet) => GetItems().Count(item => item.itemSet == itemSet);

    public bool IsShow() => Node.Children.Any(child => child.Active);

    public bool IsBeforePreviewItem(Item item) => item == m_BeforePreviewItem;

    public void Show(Item item, bool isPreview = false)
    {
        bool isToPaint = IsTypeDrawMakeUp && !item.isDefault && !isPreview;
        UI.ScreenInGame.ShowDrawMakeUp(isToPaint);
        if (isPreview)
        {
            RememberBeforePreview();
        }

        // Read before anything is activated, since the steps below make the item active and IsWear
        // would then hold for it.
        bool wasWorn = item.IsWear;
        currentShowItem = item;
        // Makeup is wiped only when it is newly put on; an item already worn, or the one
        // remembered from before a preview, skips the reset here.
        bool isReset = IsTypeDrawMakeUp && !wasWorn && !IsBeforePreviewItem(item);
        if (isReset)
        {
            ResetDrawItem();
        }

        item.EnsurePictures();
        if (isToPaint)
        {
            ShowForPainting(item, isReset);
        }
        else
        {
            ShowWhole(item, hasBurst: !wasWorn && !IsTypeDrawMakeUp);
        }

        EventController.RaiseEvent(EventList.UI.CHANGE_ITEM_SHOW);
    }

    public void ShowDefault()
    {
        SetActiveDraw(false);
        ResetDrawItem();
        UI.ScreenInGame.ShowDrawMakeUp(false);
        foreach (Node child in Node.Children)
        {
            if (child.Get<Item>() is not { } item)
            {
                Log.Error(child.Name);
                continue;
            }

            item.SetActive(item.isDefault);
            if (item.isDefault && !IsTypeDrawMakeUp)
            {
                GamePlay.ShowWearItemFx(item);
            }
        }

        currentShowItem = GetItemDefault();
        EventController.RaiseEvent(EventList.UI.CHANGE_ITEM_SHOW);
    }

    public void HidePreview()
    {
        if (!m_IsPreviewItem)
        {
            return;
        }

        HideAll();
        if (m_BeforePreviewItem is { } before)
        {
            Show(before);
        }
        else
        {
            ShowDefault();
        }

        // Cleared only after Show, which checks the remembered item to decide whether to reset the
        // painting.
        ClearPreview();
    }

    public void ClearPreview() => (m_BeforePreviewItem, m_IsPreviewItem) = (null, false);

    public void SetDefault() => ShowOnly(child => child.Get<Item>()?.isDefault == true);

    public void HideAll() => ShowOnly(_ => false);

    /// <summary>
    /// An item that belongs to another slot matches no child here, so this then hides the whole
    /// slot.
    /// </summary>
    public void HideAllExceptItem(Item item) => ShowOnly(child => child == item.Node);

    public void HideConflict() => listConflict.ForEach(slot => slot.HideAll());

    public void HideConflictExceptItem(Item item) => listConflict.ForEach(slot => slot.HideAllExceptItem(item));

    public void SetItemActive(Item? item, bool isActive) => item?.SetActive(isActive);

    private void RememberBeforePreview()
    {
        // A conflicting slot may have emptied this one since it last showed an item.
        if (currentShowItem is { IsWear: true } worn && (worn.isDefault || PlayerData.IsCanUseItem(worn.Name)))
        {
            // A previewed item that the player can't use doesn't replace the remembered one, so
            // after several such previews in a row the item from before the first comes back.
            m_BeforePreviewItem = worn;
        }

        m_IsPreviewItem = true;
    }

    private void ShowWhole(Item item, bool hasBurst)
    {
        HideConflict();
        HideAllExceptItem(item);
        Human.UpdateBodyByItemWearing();
        if (hasBurst)
        {
            GamePlay.ShowWearItemFx(item);
        }
    }

    private void ShowOnly(Predicate<Node> isShown)
    {
        foreach (Node child in Node.Children)
        {
            child.Active = isShown(child);
        }
    }
}
