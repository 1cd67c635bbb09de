namespace Vesk.Engine;

/// <summary>
/// Scrolls its content, whose anchored position is 0 at the start (the left or the top), by drag, fling and wheel.
/// While disabled it leaves the content wherever it is put. Add a <see cref="Clip"/> to hide what sticks out.
/// </summary>
public class ScrollView : Behaviour, IPointerTarget
{
    private const float WheelStep = 180;

    /// <summary>Rates of decay, per second: of a fling, and of the distance to where it is heading.</summary>
    private const float Friction = 3, Pull = 16;

    /// <summary>The share of a drag beyond an end that the content follows.</summary>
    private const float Give = 0.35f;

    private const float RestSpeed = 12;

    /// <summary>The weight of each dragged frame's speed in the speed that a fling starts with.</summary>
    private const float DragSpeedWeight = 0.4f;

    /// <summary>Closer than this to where it is heading, it is put there.</summary>
    private const float SettleDistance = 0.5f;

    private float m_Velocity;
    private float? m_Goal;
    private float? m_GripOffset;

    public Node Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far it is scrolled from the start.</summary>
    [NotCloned]
    public float ScrollPosition
    {
        get => Axis == Axis.Vertical ? Content.AnchoredY : -Content.AnchoredX;
        set
        {
            StopMoving();
            MoveTo(value);
        }
    }

    /// <summary>The scroll position at the end.</summary>
    public float MaxScroll => MathF.Max(ContentLength - Node.Size[(int)Axis], 0);

    /// <summary>Content with a layout is as long as that needs, whatever its own size.</summary>
    public float ContentLength =>
        MathF.Max(Content.Size[(int)Axis], Content.Get<IHasContentSize>()?.ContentSize[(int)Axis] ?? 0);

    bool IPointerTarget.IsResponsive => false;

    public void StopMoving() => (m_Velocity, m_Goal) = (0, null);

    public Tween TweenScrollPosition(float to, float seconds) =>
        Tweens.Float(() => ScrollPosition, position => ScrollPosition = position, to, seconds, this);

    internal void BeginDrag(Vector2 screenPoint) => m_GripOffset = ScrollPosition - Along(screenPoint);

    internal void Drag(Vector2 screenPoint)
    {
        if (m_GripOffset is float offset && Clock.RealDeltaTime > 0)
        {
            float wanted = offset + Along(screenPoint);
            float position = float.Lerp(Limited(wanted), wanted, Give);
            m_Velocity = float.Lerp(m_Velocity, (position - ScrollPosition) / Clock.RealDeltaTime, DragSpeedWeight);
            MoveTo(position);
        }
    }

    internal void EndDrag() => m_GripOffset = null;

    internal void Roll(float notches) =>
        (m_Velocity, m_Goal) = (0, Limited((m_Goal ?? ScrollPosition) + notches * WheelStep));

    protected internal override void OnDeactivated()
    {
        StopMoving();
        EndDrag();
    }

    protected internal override void OnLateUpdate()
    {
        if (m_GripOffset is not null)
        {
            return;
        }

        float delta = Clock.RealDeltaTime;
        float position = ScrollPosition + m_Velocity * delta;
        float goal = Limited(m_Goal ?? position);
        m_Velocity *= MathF.Exp(-delta * (goal == position ? Friction : 2 * Pull));
        m_Velocity = MathF.Abs(m_Velocity) < RestSpeed ? 0 : m_Velocity;
        position = float.Lerp(goal, position, MathF.Exp(-delta * Pull));
        if (MathF.Abs(position - goal) < SettleDistance)
        {
            (position, m_Goal) = (goal, null);
        }

        MoveTo(position);
    }

    private float Limited(float position) => Math.Clamp(position, 0, MaxScroll);

    private void MoveTo(float position) => Content.AnchoredPosition =
        Content.AnchoredPosition.WithElement((int)Axis, Axis == Axis.Vertical ? position : -position);

    private float Along(Vector2 screenPoint)
    {
        Vector2 local = Canvas.CameraOf(Node)?.ScreenToLocal(Node, screenPoint) ?? Node.ToLocal(screenPoint);
        return Axis == Axis.Vertical ? local.Y : -local.X;
    }
}
