namespace Vesk.Match;

// The two rows of category tabs and the switch between them.
public sealed partial class ScreenInGame
{
    private const string MakeUpTab = "makeup";
    private const int UnlistedTabOrder = 99;
    private const float SwitchDelay = 0.2f;
    private const float CameraTime = 0.8f;

    /// <summary>
    /// The list that the dress-up menu shows a moment after it opens. Whatever is shown in the meantime (another list,
    /// the makeup menu, the preview) cancels it, or it would pop up over what the player has just chosen.
    /// </summary>
    private Tween? m_PendingList;

    /// <summary>
    /// The tabs and lists that the tutorial's steps point at. No rank may lock or hide them while it runs: the
    /// tutorial would wait for a tap that could never come.
    /// </summary>
    private static readonly string[] s_TutorialTabs = [HairList, DressList, ShoesList, MakeUpTab, LipstickList];

    private IEnumerable<ItemTypeButton> AllTabs => listButtonTypeDressUp.Concat(listButtonTypeMakeUp);

    public void ShowDressUp(bool isFromMakeUp)
    {
        if (isFromMakeUp)
        {
            isTweenLock = menuMakeUp.Active;
            HideMenuMakeUp();
        }
        else
        {
            menuMakeUp.Active = false;
        }

        ShowMenuDressUp();
        Tweens.After(SwitchDelay, () => GamePlay.SetCameraNormal(CameraTime));
        listButtonTypeMakeUp.ForEach(tab => SetActive(tab, !IsLockedByRank(tab)));
        bool hasMakeUp = listButtonTypeMakeUp.Exists(tab => tab.Node.Active);
        SetActive(btnMakeUp, hasMakeUp);
        btnMakeUp?.Interactable |= !Variant.Current.HasMakeupFloat;
        string selected = RefreshDressUpTabs(hasMakeUp);

        // After the tabs, which may show the makeup tab again when locked tabs are hidden: the floating button
        // stands in for it, and the two must never be shown together.
        if (Variant.Current.HasMakeupFloat)
        {
            SetActive(btnMakeUp, false);
            SetActive(btnMakeupFloat, false);
            SetActive(btnDressUpFloat, false);
            ShowAfterSwitch(btnMakeupFloat, menuDressUp);
        }

        SetActive(btnSkintone, false);
        if (Game.isSkintoneIngame)
        {
            ShowAfterSwitch(btnSkintone, menuDressUp);
        }

        m_PendingList?.Kill();
        m_PendingList = Tweens.After(SwitchDelay, () => ShowItemScrollView(selected));
    }

    public void ShowMakeUp()
    {
        isTweenLock = menuDressUp.Active;
        ShowMakeUp(isFromDressUp: true);
    }

    public void ShowMakeUp(bool isFromDressUp)
    {
        btnMakeUp?.Interactable = false;
        ShowMenuMakeUp();
        if (isFromDressUp)
        {
            HideMenuDressUp();
        }
        else
        {
            menuDressUp.Active = false;
        }

        Tweens.After(SwitchDelay, GamePlay.SetCameraMakeUp);
        string selected = listButtonTypeMakeUp.FirstOrDefault()?.ItemType ?? "";
        foreach (ItemTypeButton tab in listButtonTypeMakeUp)
        {
            tab.SetLock(IsLockedByRank(tab));
            tab.SetSelect(tab.ItemType == selected);
        }

        ShowItemScrollView(selected);
        if (Variant.Current.HasMakeupFloat)
        {
            SetActive(btnMakeupFloat, false);
            ShowAfterSwitch(btnDressUpFloat, menuMakeUp);
        }

        SetActive(btnSkintone, false);
    }

    public static bool IsOpenForTutorial(string itemType) =>
        GamePlay.IsPlayTutorial && s_TutorialTabs.Contains(itemType);

    private static bool HasRankLock(string itemType) => Game.isHaveRankUp && !IsOpenForTutorial(itemType);

    private static bool HidesLocked(string itemType) =>
        Game.isHideCategoriesLockRankUp && !IsOpenForTutorial(itemType);

    private static bool IsLockedByRank(ItemTypeButton tab) =>
        HasRankLock(tab.ItemType) && !Model.IsItemTypeUnlock(tab.ItemType);

    private static List<ItemTypeButton> Sorted(List<ItemTypeButton> tabs, List<DataOrder> rows)
    {
        int OrderOf(ItemTypeButton tab) =>
            rows.Find(row => "ItemType-" + row.order == tab.Name)?.id ?? UnlistedTabOrder;

        if (rows.Count == 0)
        {
            return tabs;
        }

        List<ItemTypeButton> sorted = [.. tabs.OrderBy(OrderOf)];
        for (int i = 0; i < sorted.Count; i++)
        {
            sorted[i].Node.SiblingIndex = i;
        }

        return sorted;
    }

    private static List<DataItem> RowsOf(ItemTypeButton tab) => Model.GetDataItemType(tab.ItemType) switch
    {
        null => [],
        string type when Game.isFilterItemType =>
            [.. Config.ListDataItem.GetListItemByCategory(type, GamePlay.themeStat)],
        string type => [.. Config.ListDataItem.GetListItem(type)],
    };

    private void SortTabs()
    {
        if (Game.orderCategoriesVersion > 0)
        {
            listButtonTypeDressUp = Sorted(listButtonTypeDressUp, Config.DataOrderCategory.listDataOrderDressup);
            listButtonTypeMakeUp = Sorted(listButtonTypeMakeUp, Config.DataOrderCategory.listDataOrderMakeup);
            m_initSort = true;
        }
    }

    /// <returns>The type of the tab that it selected; empty when none qualifies.</returns>
    private string RefreshDressUpTabs(bool hasMakeUp)
    {
        string selected = "";
        foreach (ItemTypeButton tab in listButtonTypeDressUp)
        {
            List<DataItem> rows = RowsOf(tab);
            if (tab.ItemType == MakeUpTab)
            {
                RefreshMakeUpTab(tab, hasMakeUp);
            }
            else
            {
                RefreshCategoryTab(tab, rows);
            }

            selected = selected == "" && rows.Count > 0 && !tab.IsLock ? tab.ItemType : selected;
            tab.SetSelect(tab.ItemType == selected);
        }

        return selected;
    }

    private void RefreshMakeUpTab(ItemTypeButton tab, bool hasMakeUp)
    {
        tab.rankUnlock = Config.rankUp.GetRankUnlockItemType(ItemTypeName.Eyes);
        tab.SetLock(HasRankLock(tab.ItemType) && !hasMakeUp);
        if (HidesLocked(tab.ItemType))
        {
            SetActive(tab, Config.rankUp.IsMakeupUnlock());
        }
    }

    private void RefreshCategoryTab(ItemTypeButton tab, List<DataItem> rows)
    {
        tab.SetLock(IsLockedByRank(tab));
        tab.rankUnlock = Config.rankUp.GetRankUnlockItemType(Model.GetItemTypeID(tab.ItemType));
        bool hidesLocked = HidesLocked(tab.ItemType);
        rows.RemoveAll(row => hidesLocked && !Config.rankUp.IsItemUnlock(row));
        SetActive(tab, rows.Count > 0 && !(hidesLocked && tab.IsLock));
    }

    /// <summary>
    /// Shows a button of a menu a moment later, unless the player has left that menu by then: a preview entered in
    /// that moment would otherwise get a switch or the skin-tone button over it.
    /// </summary>
    private void ShowAfterSwitch(Button button, Node menu) =>
        Tweens.After(SwitchDelay, () => SetActive(button, m_OpenMenu == menu));
}
