namespace Vesk.Tests;

/// <summary>The game on the dress-up screen, with the model's slots worked directly.</summary>
public abstract class MatchTest : GameTest
{
    protected static Human Model => GamePlay.human;

    protected void StartMatch(params string[] flags)
    {
        Start(flags);
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
        Player.Wait(2);
    }

    /// <summary>An item of the running catalogue, free unless asked otherwise.</summary>
    protected static Item Pick(string type, int index = 0, bool isFree = true) =>
        Model.GetItemByName(Config.ListDataItem.GetListItem(type).FindAll(row => row.price == 0 == isFree)[index].name);

    protected static Item Wear(Item item, bool isPreview = false)
    {
        item.ItemType.Show(item, isPreview);
        return item;
    }

    protected static Item DefaultOf(string slot) => Model.GetListItem(slot)!.Single(item => item.isDefault);
}
