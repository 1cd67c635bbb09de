namespace Vesk.Framework;

/// <summary>A screen, or a part of one, that binds buttons.</summary>
public abstract class ScreenBehaviour : _BaseBehaviour
{
    /// <summary>Makes the action the button's only handler.</summary>
    public virtual void SetEvent(Button? button, Action? action)
    {
        button?.ClearListeners();
        button?.Clicked += action;
    }
}
