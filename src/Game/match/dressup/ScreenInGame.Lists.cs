/*
 * Shows one item list at a time in the right-hand menu. ShowItemScrollView finds or clones the
 * list of an item type, hides its siblings, fills it and records it in scrollCurrent, which the
 * blur and unload steps then act on. Clones come from the template that the active layout selects.
 * ResetScroll destroys them and their memo entries, so the next request clones afresh.
 */
namespace Vesk.Match;

// The item lists: one for each item type, made on first use and kept until the next show.
public sealed partial class ScreenInGame
{
    /// <summary>The list template of the active layout.</summary>
    public ItemsScrollView itemsScrollView => Variant.Current.Lists switch
    {
        ListKind.MakeupFloat => itemsScrollViewTemplateMakeupFloat,
        ListKind.TwoColumns => itemsScrollViewTemplate2Columns,
        ListKind.OrletTwoColumns => itemsScrollViewTemplateOrlet2Columns,
        _ => itemsScrollViewTemplate,
    };

    public void ShowItemScrollView(string itemType)
    {
        m_PendingList?.Kill();
        ItemsScrollView list = SingleCreateIfNotExist(itemType, CreateList);
        foreach (Node sibling in list.Node.Parent!.Children)
        {
            sibling.Active = sibling == list.Node;
        }

        list.itemCellViewTemplate = itemsScrollView.itemCellViewTemplate;
        list.OnClickOpenBuy = OpenBuyPanel;
        list.SetItemType(itemType);
        if (Game.isHaveDrawMakeUp)
        {
            // Runs after SetItemType, since it searches list.listItem for the worn item.
            ReadyPainter(list);
        }

        ItemTutorial highlight = list.Node.Get<ItemTutorial>()!;
        // Clears what an earlier tutorial step may have left on the list, as the same list is
        // reused for its type.
        highlight.SetNormal();
        if (!Game.isHaveTutorial && !Game.isBlurItemMenuBuyItem)
        {
            highlight.SetActiveNoneTutorial(true);
        }
        else if (UI.tutorialDarkBG.Active)
        {
            // It arrives after the highlight has switched the other controls off.
            highlight.SetActiveOnly(false);
        }

        // Never the list just shown: its cells would lose the icons they are showing.
        if (scrollCurrent != list && itemType is not (HairList or LipstickList))
        {
            // Skipped when the new type is hair or lipstick, so the previous list then keeps its
            // resources.
            scrollCurrent?.UnloadResource();
        }

        scrollCurrent = list;
    }

    public void RefreshItemsScrollView()
    {
        foreach (ItemsScrollView list in menuChooseRight.GetAllBelow<ItemsScrollView>())
        {
            if (list != itemsScrollView)
            {
                list.RefreshVisibleCells();
            }
        }
    }

    public void ResetScroll()
    {
        scrollDressUp.Content.AnchoredX = 0;
        scrollMakeUp.Content.AnchoredX = 0;
        menuChooseRight.Active = true;
        foreach (ItemsScrollView list in menuChooseRight.GetAllBelow<ItemsScrollView>(includeInactive: true))
        {
            if (list != itemsScrollView)
            {
                // The memo entry goes too: left behind, it would hand the next ShowItemScrollView
                // a destroyed list.
                SingleClear(list.MemoName);
                list.Clear();
                TemplateHelper.Destroy(list.Node);
            }
        }
    }

    public void HideBlurItem()
    {
        if (Game.isBlurItemMenuBuyItem)
        {
            scrollCurrent?.SetBlur(false);
        }
    }

    private ItemsScrollView CreateList() =>
        TemplateHelper.CloneRectTransform(itemsScrollView.Node).Get<ItemsScrollView>()!;

    private void ReadyPainter(ItemsScrollView list)
    {
        Item? worn = list.listItem.Find(item => item.IsActiveSelect());
        // With nothing worn, or just the default item, the pattern is false and the pen stays
        // hidden.
        ShowDrawMakeUp(worn is { isDefault: false });
        if (worn is { isDefault: false })
        {
            worn.ItemType.Show(worn, isPreview: false);
        }
    }

    private void OpenBuyPanel(ItemCellView cell)
    {
        if (Game.isBlurItemMenuBuyItem)
        {
            scrollCurrent?.SetBlur(true);
            // After the whole list is blurred, or the tapped cell would be blurred with it.
            cell.SetBlur(false);
        }

        menuBuy.Show(cell.item!);
        SetPreviewButtonsActive(false);
    }
}
