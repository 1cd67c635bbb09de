namespace Vesk.Tests;

/// <summary>The whole game, played from its main menu.</summary>
public abstract class MenuTest : GameTest
{
    protected static ScreenMainMenu Menu => UI.ScreenMainMenu;

    protected static BottomTabs Tabs => Menu.bottomTabs!;

    protected static int Reported(string eventName) => _BaseBehaviour.Services.GetEventCount(eventName);

    /// <summary>Taps, and lets what that starts come to rest.</summary>
    protected void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            Player.TapWhenReady(name, seconds: 5);
            Player.Wait(0.5f);
        }
    }

    /// <summary>Taps twice on the same spot, as quickly as can be.</summary>
    protected void DoubleTap(string name)
    {
        Tappable target = Player.Find(name)!;
        Player.Tap(target.X, target.Y);
        Player.Tap(target.X, target.Y);
    }

    protected void ReturnToMenu()
    {
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        Player.Wait(0.5f);
    }
}
