namespace Vesk.Framework;

/// <summary>
/// What the game's events show and refresh among the screens of the chosen skin. The layer that holds the screens
/// answers it, so that the UI controller needs to know none of them.
/// </summary>
public interface IScreenEvents
{
    /// <summary>Shows or refreshes what this event asks for; an event that is none of the screens' does nothing.</summary>
    void OnEventRaise(string gameEvent);

    /// <summary>The win screen, once the pause after the verdict is over.</summary>
    void ShowWin();

    /// <summary>The lose screen, once the pause after the verdict is over.</summary>
    void ShowLose();
}
