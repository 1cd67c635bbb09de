namespace Vesk.Tests;

/// <summary>A game played up to the dress-up screen, with the moves that a player makes there.</summary>
public abstract class DressUpTest : GameTest
{
    protected static ScreenInGame DressUp => UI.ScreenInGame;
    protected static ItemsScrollView List => DressUp.scrollCurrent!;
    protected static List<ItemCellView> Cells => List.Node.GetAllBelow<ItemCellView>();

    /// <summary>The names of the game's own controls that a tap would reach.</summary>
    protected List<string> Controls() => [.. Player.Tappables
        .Select(it => it.Name.Split('/')).Where(path => path[0] == UI.Name).Select(path => path[^1])];

    protected void StartDressing(params string[] flags)
    {
        Start(flags);
        EnterMatch();
    }

    protected void EnterMatch()
    {
        Player.TapWhenReady("btnStartNewGame");
        Player.TapWhenReady("btnStart");
        Player.Wait(1);
    }

    protected void Tap(string name)
    {
        Player.Tap(name);
        Player.Wait(1.2f);
    }

    /// <summary>Scrolls to the first item of the open list that fits, and taps it.</summary>
    protected Item TapItem(Predicate<Item> fits)
    {
        int entry = List.listItem.FindIndex(1, fits);
        List.scroller.JumpTo(List is PairedItemsScrollView ? entry / 2 : entry, 0.5f, 0.5f);
        Item item = List.listItem[entry];
        TapCell(item.iconView!);
        return item;
    }

    protected void TapCell(ItemCellView cell)
    {
        Player.Step();
        Vector2 point = PointOf(cell.Node);
        Player.Tap(point.X, point.Y);
        Player.Wait(0.5f);
    }
}
