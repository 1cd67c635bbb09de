namespace Vesk.Framework;

/// <summary>Hears the application quit.</summary>
public interface IEventQuitApp : IEventBehaviour
{
    void BehaviourQuitApp();
}
