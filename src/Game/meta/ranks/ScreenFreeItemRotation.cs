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
        templateItem.Fill(content, PlayerData.listItemFreeRotation.Select(GamePlay.human.GetItemByName));
    }
}
