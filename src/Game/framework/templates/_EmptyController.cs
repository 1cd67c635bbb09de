namespace Vesk.Framework;

/// <summary>The pattern of a controller, to copy for a new one.</summary>
public sealed class _EmptyController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param) => EventList.LogIfNone(gameEvent);

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }
}
