namespace Vesk.Tests;

/// <summary>A game whose player comes back to the main menu at any level and closes whatever it opens.</summary>
public abstract class JourneyTest : GameTest
{
    private const float LongestAnimation = 6;

    protected static WorldMapConfig Map => Config.WorldMapConfig;

    private bool CanStart => Player.Find("btnStartNewGame") is not null;

    protected static float GetFill(ProgressBadge badge) => 1 + badge.barBlueRect.AnchoredX / badge.barBlueRect.Width;

    protected static List<Sprite?> GetIcons(Node content) =>
        content.GetAllBelow<IconTile>().ConvertAll(tile => tile.icon.Sprite);

    protected static int GetPrice(string itemName) => Config.ListDataItem.DictData[itemName].price;

    /// <summary>Stores the level, as the end of a match does.</summary>
    protected void SetLevel(int level)
    {
        Record.level = level;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Player.Step();
    }

    protected void ReturnToMenuAt(int level)
    {
        SetLevel(level);
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
    }

    /// <summary>Stands at that many trophies with everything collected.</summary>
    protected void TravelTo(int trophies)
    {
        ReturnToMenuAt(trophies + 1);
        CloseEverything();
        Player.Wait(1);
    }

    protected void WaitFor<T>()
        where T : ScreenUI
    {
        Expect<T>(LongestAnimation);
        Player.Wait(0.5f);
    }

    /// <summary>Closes one screen after another until the menu takes input, and returns their names.</summary>
    protected List<string> CloseEverything(Action<string>? look = null)
    {
        List<string> seen = [];
        while (true)
        {
            Assert.True(
                Player.WaitUntil(() => Player.Screens is not [nameof(ScreenMainMenu)] || CanStart, LongestAnimation),
                "The menu stays blocked");
            if (Player.Screens is [nameof(ScreenMainMenu)])
            {
                return seen;
            }

            Player.Wait(0.5f);
            seen.Add(Assert.Single(Player.Screens, name => name != nameof(ScreenMainMenu)));
            Assert.True(seen.Count < 10, string.Join(' ', seen));
            look?.Invoke(seen[^1]);
            Player.Tap(Player.Find("btnOK") is null ? "btnClose" : "btnOK");
        }
    }
}
