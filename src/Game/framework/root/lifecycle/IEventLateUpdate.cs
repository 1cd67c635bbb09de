namespace Vesk.Framework;

/// <summary>Takes the update that follows a frame's other updates.</summary>
public interface IEventLateUpdate : IEventBehaviour
{
    void BehaviourLateUpdate(float deltaTime);
}
