/*
 * Controller whose start sets the shared hello label moving in an endless tween and whose update
 * watches for the space key; raised events are only passed to EventList.LogIfNone.
 */
namespace Vesk.Framework;

/// <summary>A development aid: it bobs a label, and reloads the scene on the space key.</summary>
public sealed class TestController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate
{
    private const float BobDistance = 200;
    private const float BobSeconds = 2;

    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param) => EventList.LogIfNone(gameEvent);

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        Log.Info("textHello");
        Node label = UI.textHello;
        // The target is relative to where the label stands at start: from 100 it moves to -100 in
        // 2 seconds, then back.
        label.TweenAnchoredY(label.AnchoredY - BobDistance, BobSeconds).Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    public void BehaviourUpdate(float deltaTime)
    {
        if (Input.WasKeyPressed(Key.Space))
        {
            Log.Info("Reload Scene");
            // The label's tween loops forever, so it is stopped here before scene 0 is loaded.
            Tweens.KillAll();
            Stage.LoadScene(0);
        }
    }
}
