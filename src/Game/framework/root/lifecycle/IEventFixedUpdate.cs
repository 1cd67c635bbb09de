namespace Vesk.Framework;

/// <summary>Takes the fixed-step update.</summary>
public interface IEventFixedUpdate : IEventBehaviour
{
    void BehaviourFixedUpdate(float deltaTime);
}
