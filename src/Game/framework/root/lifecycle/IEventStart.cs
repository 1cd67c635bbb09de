namespace Vesk.Framework;

/// <summary>Starts after everything has woken.</summary>
public interface IEventStart : IEventBehaviour
{
    void BehaviourStart();
}
