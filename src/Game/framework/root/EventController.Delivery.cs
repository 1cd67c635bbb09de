/*
 * Delivers events and engine callbacks from the scene root to the receivers found in the
 * hierarchy. CollectListeners fills one array per interface, and the update, pause, quit and event
 * methods each hand their array to Forward, which tests each receiver and guards each call. While
 * an array is still null, Forward has nothing to loop over. The static RaiseEvent goes through
 * Live, so without a live root an event reaches nobody.
 */
namespace Vesk.Framework;

public sealed partial class EventController
{
    // Snapshots taken once, after consent; until then everything is dropped.
    private IEventListener[]? m_Listeners;
    private IEventAwake[]? m_AwakeEvents;
    private IEventStart[]? m_StartEvents;
    private IEventUpdate[]? m_UpdateEvents;
    private IEventFixedUpdate[]? m_FixedUpdateEvents;
    private IEventPauseApp[]? m_PauseAppEvents;
    private IEventQuitApp[]? m_QuitAppEvents;
    private IEventLateUpdate[]? m_LateUpdateEvents;

    public static void RaiseEvent(string gameEvent, EventParam param = default)
    {
        // Worked out before anyone hears that the flags changed, so that every listener reads the same variant.
        if (gameEvent == EventList.GamePlay.APPLY_AB_TEST)
        {
            // This runs even when there is no live root, since only the delivery below depends on
            // Live.
            Variant.Choose(Pool.Get<Game>());
        }

        Live?.RaiseEventLocal(gameEvent, param);
    }

    public static void RaiseEventDelay(float timeDelay, string gameEvent, EventParam param = default)
    {
        // The root is looked up twice: here to run the wait, with nothing scheduled if there is
        // none, and again in RaiseEvent after the delay, so the event goes to whichever root is
        // live by then.
        Live?.StartTask(RaiseLater());

        IEnumerable<Wait> RaiseLater()
        {
            yield return Wait.Seconds(timeDelay);
            RaiseEvent(gameEvent, param);
        }
    }

    public void RaiseEventLocal(string gameEvent, EventParam param) => Forward(
        m_Listeners,
        (gameEvent, param),
        static (listener, raised) => listener.OnEventRaise(raised.gameEvent, raised.param));

    /// <summary>
    /// Receivers below the static parent come before those below this node, and Forward keeps that
    /// order when it calls them.
    /// </summary>
    public T[] GetEventArray<T>()
        where T : class, IEventBehaviour
    {
        var list = new List<T>();
        if (StaticParent is { } staticParent)
        {
            GetListFromObject(staticParent, list);
        }

        GetListFromObject(Node, list);
        return [.. list];
    }

    /// <summary>
    /// Looks at children and grandchildren only, not at parentT itself or anything deeper. A
    /// receiver that is inactive at this moment is left out of the snapshot and is not picked up
    /// when it is activated later.
    /// </summary>
    public void GetListFromObject<T>(Node parentT, List<T> list)
        where T : class, IEventBehaviour =>
        list.AddRange(
            TwoLevelsBelow(parentT).Select(node => node.Get<T>()).OfType<T>().Where(found => found.IsActive()));

    protected override void OnUpdate() =>
        Forward(m_UpdateEvents, Clock.DeltaTime, static (behaviour, delta) => behaviour.BehaviourUpdate(delta));

    protected override void OnFixedUpdate() =>
        Forward(m_FixedUpdateEvents, static behaviour => behaviour.BehaviourFixedUpdate(Clock.FixedStep));

    protected override void OnLateUpdate() =>
        Forward(m_LateUpdateEvents, Clock.DeltaTime, static (behaviour, delta) => behaviour.BehaviourLateUpdate(delta));

    protected override void OnPause(bool isPaused) =>
        Forward(m_PauseAppEvents, isPaused, static (behaviour, isPause) => behaviour.BehaviourPauseApp(isPause));

    protected override void OnQuit() => Forward(m_QuitAppEvents, static behaviour => behaviour.BehaviourQuitApp());

    /// <summary>
    /// The callback itself travels as the argument, so the static lambda captures nothing.
    /// </summary>
    private static void Forward<T>(T[]? receivers, Action<T> call)
        where T : IEventBehaviour => Forward(receivers, call, static (receiver, forward) => forward(receiver));

    // One receiver's exception must not keep an event, or the save at quit, from the others.
    private static void Forward<T, TArgument>(T[]? receivers, TArgument argument, Action<T, TArgument> call)
        where T : IEventBehaviour
    {
        foreach (T receiver in receivers ?? [])
        {
            // Tested again at each delivery, so a receiver switched off by an earlier one in the
            // same pass is skipped.
            if (receiver.IsActive())
            {
                Log.Guard((call, receiver, argument), static pass => pass.call(pass.receiver, pass.argument));
            }
        }
    }

    private void CollectListeners()
    {
        m_Listeners = GetEventArray<IEventListener>();
        m_AwakeEvents = GetEventArray<IEventAwake>();
        m_StartEvents = GetEventArray<IEventStart>();
        m_UpdateEvents = GetEventArray<IEventUpdate>();
        m_FixedUpdateEvents = GetEventArray<IEventFixedUpdate>();
        m_PauseAppEvents = GetEventArray<IEventPauseApp>();
        m_QuitAppEvents = GetEventArray<IEventQuitApp>();
        m_LateUpdateEvents = GetEventArray<IEventLateUpdate>();
    }
}
