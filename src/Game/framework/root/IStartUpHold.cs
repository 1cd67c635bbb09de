namespace Vesk.Framework;

/// <summary>Something in the scene that must settle before the game starts, such as the player's consent.</summary>
public interface IStartUpHold
{
    /// <summary>Holds start-up back and calls <paramref name="resume"/> exactly once, when it may go on.</summary>
    void HoldStartUp(Action resume);
}
