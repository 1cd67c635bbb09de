namespace Vesk.Meta;

/// <summary>Draws and shows the items that are free to wear today.</summary>
public sealed class ScreenFreeItemRotation : BasePopup
{
    public Node content = null!;
    public RankupItem templateItem = null!;

    public ScreenFreeItemRotation() => onHideDone += () => UI.ScreenMainMenu.ResumeAfterUnlocks();

    public override void Show()
    {
        base.Show();
        ShowItems();
    }

    public void ShowItems()
    {
        PlayerData.InitListItemFreeRotation();

        // Every free item gets a tile and asks for its icon: the icons load only as lists show them, so on the day's
        // first start a popup of the loaded ones alone would announce the free items and show none.
        templateItem.Fill(content, PlayerData.listItemFreeRotation.Select(GamePlay.human.GetItemByName));
    }
}
