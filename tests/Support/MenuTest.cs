namespace Vesk.Tests;

/// <summary>The whole game, played from its main menu.</summary>
public abstract class MenuTest : GameTest
{
    protected static BottomTabs Tabs => Menu.bottomTabs!;

    /// <summary>Taps, and lets what that starts come to rest.</summary>
    protected void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            Player.TapWhenReady(name, seconds: 5);
            Player.Wait(0.5f);
        }
    }

    protected void ReturnToMenu()
    {
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        Player.Wait(0.5f);
    }
}
