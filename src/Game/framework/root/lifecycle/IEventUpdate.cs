namespace Vesk.Framework;

/// <summary>Takes the update of every frame.</summary>
public interface IEventUpdate : IEventBehaviour
{
    void BehaviourUpdate(float deltaTime);
}
