namespace Vesk.Framework;

/// <summary>Wakes once the controllers are registered and consent is settled.</summary>
public interface IEventAwake : IEventBehaviour
{
    void BehaviourAwake();
}
