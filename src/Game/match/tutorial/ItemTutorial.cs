/*
 * Highlights one control by giving it a canvas that sorts above the rest. SetActive is the full
 * tutorial form: it also switches the other raycasters off and plays the hand gesture, while the
 * two KeepUsable forms change just this node. SetNormal is the resting state, applied on waking
 * unless the control is already being shown.
 */
namespace Vesk.Match;

/// <summary>Lifts a control above the dark overlay, points a hand at it and makes it the only one to tap.</summary>
public sealed class ItemTutorial : _BaseBehaviour
{
    public const int HighlightOrder = 22;
    public const int RaisedOrder = 12;

    public Node? hand1;
    public Node? hand2;
    public float tweenTime = 0.5f;
    public bool isShow;

    /// <summary>
    /// Contains the node's id, so stopping one control's gesture leaves those of others running.
    /// </summary>
    public string TWEEN_HAND => "TWEEN_HAND" + Node.Id;

    private Canvas Canvas => Node.GetOrAdd<Canvas>();

    private Raycaster Raycaster => Node.GetOrAdd<Raycaster>();

    public void AddRequiredComponent()
    {
        Node.GetOrAdd<Canvas>();
        Node.GetOrAdd<Raycaster>();
    }

    public void SetNormal()
    {
        Raycaster.Enabled = true;
        Lift(false, HighlightOrder);
        SetActive(hand1, false);
        SetActive(hand2, false);
    }

    public override void SetActive(bool isActive)
    {
        isShow = isActive;
        // Collected before anything is switched off, and kept for the later call that ends the
        // highlight: by then the others are disabled, and a new search would miss them.
        List<Raycaster> others = SingleCreateIfNotExist("activeRaycaster", FindOtherRaycasters);
        Lift(isActive, HighlightOrder);
        // Switches this control's raycaster on when highlighting and leaves it as it is otherwise.
        Raycaster.Enabled |= isActive;
        others.ForEach(other => other.Enabled = !isActive);
        SetActive(hand1, isActive);
        // The second hand is never shown; its position, rotation and scale are the goal of the
        // first one's gesture.
        SetActive(hand2, false);
        SetTweenHand(isActive);
    }

    public void SetActiveOnly(bool isActive) => KeepUsable(isActive, HighlightOrder);

    public void SetActiveNoneTutorial(bool isActive) => KeepUsable(isActive, RaisedOrder);

    public void SetTweenHand(bool isActive)
    {
        Tweens.Kill(TWEEN_HAND);
        if (!isActive || hand1 is not { } hand || hand2 is not { } goal || hand == goal)
        {
            return;
        }

        // The hand's first pose is remembered, because a gesture stopped halfway leaves it
        // somewhere in between. Each restart begins from that pose.
        Vector2 position = SingleCreateIfNotExist("originPos", () => hand.AnchoredPosition);
        float rotation = SingleCreateIfNotExist("originRot", () => hand.Rotation);
        Vector2 scale = SingleCreateIfNotExist("originScale", () => hand.Scale);
        (hand.AnchoredPosition, hand.Rotation, hand.Scale) = (position, rotation, scale);
        Sequence gesture = Tweens.Sequence(TWEEN_HAND);
        // Just the values that differ get a tween, and these run one after another: a new position
        // and a new scale at 0.5 seconds each make a loop of one second.
        if (goal.AnchoredPosition != position)
        {
            gesture.Append(hand.TweenAnchoredPosition(goal.AnchoredPosition, tweenTime).Eased(Ease.InOutQuad));
        }

        if (goal.Rotation != rotation)
        {
            gesture.Append(hand.TweenRotation(goal.Rotation, tweenTime).Eased(Ease.InOutQuad));
        }

        if (goal.Scale != scale)
        {
            gesture.Append(hand.TweenScale(goal.Scale, tweenTime).Eased(Ease.InOutQuad));
        }

        gesture.Looped(int.MaxValue);
    }

    protected override void OnWake()
    {
        if (!isShow)
        {
            SetNormal();
        }
    }

    /// <summary>
    /// Raycasters already disabled are left out, so ending the highlight does not switch them on.
    /// </summary>
    private List<Raycaster> FindOtherRaycasters() =>
        Stage.Root.GetAllBelow<Raycaster>().FindAll(other => other.Enabled && other.Node != Node);

    private void KeepUsable(bool isActive, int order)
    {
        isShow = isActive;
        // Unlike SetNormal, passing false here also stops the control from taking taps.
        Raycaster.Enabled = isActive;
        Lift(isActive, order);
    }

    private void Lift(bool isLifted, int order) => (Canvas.OverridesSorting, Canvas.SortingOrder) = (isLifted, order);
}
