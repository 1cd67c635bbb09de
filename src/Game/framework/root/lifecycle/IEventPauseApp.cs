namespace Vesk.Framework;

/// <summary>Hears the application pause and resume.</summary>
public interface IEventPauseApp : IEventBehaviour
{
    void BehaviourPauseApp(bool isPause);
}
