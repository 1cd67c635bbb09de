/*
 * Shows or hides a node, either at once or with a fade or slide. DoShowHide first cancels the
 * node's running transitions, then picks the last EffectUI whose action matches and hands it the
 * callback. Play runs the tween under EffectID, the same key that Cancel and OnDestroyed use to
 * kill it.
 */
namespace Vesk.Framework;

/// <summary>How an object appears or disappears; it may carry one for each.</summary>
public sealed class EffectUI : Behaviour
{
    public ActionType action = ActionType.SHOW;
    public EffectType effect = EffectType.INSTANTLY;
    public Ease ease = Ease.InQuad;
    public float time = 0.3f;
    public Action<bool>? onDone;

    public enum ActionType
    {
        SHOW,
        HIDE,
    }

    public enum EffectType
    {
        INSTANTLY,
        GROUP_CANVAS_FADE,
        SLIDE_RIGHT_LEFT,
    }

    public string EffectID => $"EffectUI_{action}{Node.Id}";

    public static void DoShowHide(Node obj, bool isShow, Action<bool>? onDone)
    {
        Cancel(obj);
        ActionType wanted = isShow ? ActionType.SHOW : ActionType.HIDE;
        EffectUI? effect = obj.GetAll<EffectUI>().FindLast(candidate => candidate.action == wanted);
        effect?.onDone = onDone;
        // With no matching effect the switch is immediate, and the callback runs before DoShowHide
        // returns.
        if (effect is null or { effect: EffectType.INSTANTLY })
        {
            obj.Active = isShow;
            onDone?.Invoke(isShow);
        }
        else
        {
            effect.Play(isShow);
        }
    }

    /// <summary>
    /// Stops the object's transitions, or a hide still running would deactivate what has been shown again.
    /// </summary>
    public static void Cancel(Node obj) => obj.GetAll<EffectUI>().ForEach(effect => Tweens.Kill(effect.EffectID));

    public void TestEffect() => DoShowHide(Node, action == ActionType.SHOW, null);

    protected override void OnDestroyed() => Tweens.Kill(EffectID);

    private void Play(bool isShow)
    {
        // A hide needs the node active too, or there would be nothing to see moving.
        Node.Active = true;
        Tweens.Sequence(EffectID)
            .Join((effect == EffectType.GROUP_CANVAS_FADE ? Fade(isShow) : Slide(isShow)).Eased(ease))
            .OnComplete(() =>
            {
                // A finished hide always deactivates; a finished show leaves the node off if
                // something else switched it off meanwhile.
                Node.Active &= isShow;
                onDone?.Invoke(isShow);
            });
    }

    private Tween Fade(bool isShow)
    {
        CanvasGroup group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = isShow ? 0 : 1;
        return group.TweenAlpha(isShow ? 1 : 0, time);
    }

    private Tween Slide(bool isShow)
    {
        Node.Reanchor(Anchor.Center);
        // At width 200 a show travels from 200 to 0 and a hide from 0 to -200.
        Node.AnchoredX = isShow ? Node.Width : 0;
        return Node.TweenAnchoredX(isShow ? 0 : -Node.Width, time);
    }
}
