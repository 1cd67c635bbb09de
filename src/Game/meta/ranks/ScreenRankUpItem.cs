/*
 * Fills a list with the unlocked items of the types that GetListRankUpData returns. When the popup
 * has been hidden, the menu takes input again and its bars are reset.
 */
namespace Vesk.Meta;

/// <summary>Lists every open item of the types that the player's level unlocks.</summary>
public sealed class ScreenRankUpItem : BasePopup
{
    public Node content = null!;
    public RankupItem templateItem = null!;

    public ScreenRankUpItem() => onHideDone += () => UI.ScreenMainMenu.ResumeAfterUnlocks();

    public override void Show()
    {
        base.Show();
        ShowItems();
    }

    public void ShowItems()
    {
        RankUpConfig ranks = Config.rankUp;
        Dictionary<string, DataItem> catalogue = Config.ListDataItem.DictData;
        // A type without items adds nothing. Items are left out if the catalogue has no row under
        // their name or the row is still locked.
        templateItem.Fill(content, ranks.GetListRankUpData()
            .SelectMany(row => row.listType)
            .SelectMany(type => GamePlay.human.GetListItem(type) ?? [])
            .Where(item => catalogue.TryGetValue(item.Name, out DataItem? row) && ranks.IsItemUnlock(row)));
        content.GetAbove<ScrollView>()?.ScrollPosition = 0;
    }
}
