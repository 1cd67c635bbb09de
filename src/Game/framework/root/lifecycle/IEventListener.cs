/*
 * Takes each event that Forward delivers while the listener is active.
 */
namespace Vesk.Framework;

/// <summary>Hears every event.</summary>
public interface IEventListener : IEventBehaviour
{
    void OnEventRaise(string gameEvent, EventParam param);
}
