/*
 * Shows a tile for each category that opens at the player's level and that no lower level listed.
 * ShowItems builds the tiles first, and its result decides whether the popup appears or is
 * skipped. Both ways are meant to end in onHideDone, where ShowWhatFollows opens the item popup or
 * gives the menu back.
 */
namespace Vesk.Meta;

/// <summary>Lists the item categories that the player's level opens for the first time.</summary>
public sealed class ScreenRankUp : BasePopup
{
    private const int VersionWithItemPopup = 3;
    private const float TileScale = 0.7f;
    private const float ScrollTime = 0.1f;

    public Node content = null!;
    public ScrollView scroller = null!;
    public RankupCategoryItem templateItem = null!;
    public List<CategoryItem> categoryItemsList = [];
    public Label textLevel = null!;
    public Label textRank = null!;

    // Bound here because a popup with nothing to list never wakes, and what follows it must run all the same.
    public ScreenRankUp() => onHideDone += ShowWhatFollows;

    public override void Show()
    {
        if (ShowItems())
        {
            textLevel.Text = PlayerData.level.ToString();
            textRank.Text = Config.rankUp.GetRankUpDataWithRank()!.rank;
            base.Show();
        }
        else
        {
            // Nothing is shown, so nothing will be hidden: the end is reported by hand to keep the
            // chain going and release the menu's input.
            RaiseDone(false);
        }
    }

    /// <summary>True when at least one category is new.</summary>
    public bool ShowItems()
    {
        content.DestroyChildren();
        RankUpConfig ranks = Config.rankUp;
        // Strictly lower levels only, or the current level's own types would count as old. A type
        // already listed at level 3 gets no tile at level 6, whatever its letter case.
        HashSet<string> earlier = ranks.listData
            .Where(row => row.levelUnlock < PlayerData.level)
            .SelectMany(row => row.listType)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (string type in ranks.GetListRankUpData().SelectMany(row => row.listType))
        {
            // A type without an entry in categoryItemsList is passed over, so it alone does not
            // open the popup.
            if (!earlier.Contains(type) && FindCategory(type) is { } category)
            {
                RankupCategoryItem tile = TemplateHelper.Clone(templateItem.Node, content).Get<RankupCategoryItem>()!;
                tile.SetIcon(category.spriteItem);
                tile.textName.Text = category.categoryItemName;
                // Has to follow SetIcon, which sets the scale back to 1.
                tile.Node.Scale = new Vector2(TileScale);
            }
        }

        ResetPos();
        // Counts only new tiles, provided that DestroyChildren has emptied the content above.
        return content.Children.Count > 0;
    }

    public void ResetPos() => scroller.TweenScrollPosition(0, ScrollTime);

    private static void ShowWhatFollows()
    {
        // Only this exact version continues with the item popup. In the other cases the menu
        // resumes here.
        if (Game.rankUpVersion == VersionWithItemPopup && !Game.isHidePopupUnlockItems)
        {
            UI.ShowScreen(UI.ScreenRankUpItem);
        }
        else
        {
            UI.ScreenMainMenu.ResumeAfterUnlocks();
        }
    }

    private CategoryItem? FindCategory(string type) =>
        categoryItemsList.Find(category => category.categoryItemName.Equals(type, StringComparison.OrdinalIgnoreCase));
}
