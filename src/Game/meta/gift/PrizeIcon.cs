namespace Vesk.Meta;

/// <summary>Fetches the icon of a prize item through the player's model.</summary>
internal static class PrizeIcon
{
    public static void Request(DataItem prize, Action<Sprite?> show)
    {
        Item item = _BaseBehaviour.GamePlay.human.GetItemByName(prize.name);
        item.RequestMenuIcon().Finally(() => show(item.menuIcon));
    }
}
