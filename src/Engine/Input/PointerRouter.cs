/*
 * Turns the pointer state that Input holds for a frame into calls on targets and scroll views, so
 * Route belongs after Input.BeginFrame, once a frame. A press picks the target and any running
 * scroll view around it; a longer move takes the press from the target and drags the scroll view
 * instead; release or Cancel clears both. Hit searches the list as last collected, so
 * CollectTargets has to run before it.
 */
namespace Vesk.Engine;

/// <summary>Gives presses, drags and the wheel to the topmost target under the pointer.</summary>
public sealed class PointerRouter
{
    /// <summary>Screen pixels a press may wander before it scrolls instead of tapping.</summary>
    public const float DragThreshold = 20;

    /// <summary>
    /// Gives 7 x 7 = 49 points at the middles of equal cells: i = 24 is column 3, row 3, and 3.5 /
    /// 7 = 0.5, the centre.
    /// </summary>
    private const int ProbesPerSide = 7;

    private readonly DrawList m_List = new();
    private IPointerTarget? m_Pressed;
    private ScrollView? m_Scroller;
    private Vector2 m_Origin;
    private bool m_IsDragging;

    /// <summary>Off, the scene's widgets take no input; what stands in front of a suspended game still does.</summary>
    public bool Enabled { get; set; } = true;

    public IPointerTarget? TargetAt(Vector2 screenPoint)
    {
        CollectTargets();
        return Hit(screenPoint);
    }

    /// <summary>Every responsive target that a press can reach now, with a point that reaches it.</summary>
    public List<(IPointerTarget Target, Vector2 Point)> Reachable()
    {
        CollectTargets();
        var reachable = new List<(IPointerTarget, Vector2)>();
        foreach (DrawItem item in m_List.Items)
        {
            var target = (IPointerTarget)item.Component;
            Rect visible = target.Node.Rect.Transformed(item.ToScreen).Intersect(item.Clip.Rect);
            if (target.IsResponsive && !visible.IsEmpty)
            {
                // Evaluated lazily, so probing stops at the first point where nothing in front
                // takes the hit; a target covered at all its points is left out.
                IEnumerable<Vector2> hits = Probes(visible).Where(point => Hit(point) == target);
                reachable.AddRange(hits.Take(1).Select(point => (target, point)));
            }
        }

        return reachable;
    }

    internal void Route()
    {
        Vector2 position = Input.PointerPosition;
        if (Input.WasPressed && TargetAt(position) is { } target)
        {
            (m_Pressed, m_Scroller, m_Origin) = (target, ScrollerAround(target), position);
            m_Scroller?.StopMoving();
            Log.Guard(target, static pressed => pressed.OnPress());
        }

        // Without a scroll view no drag begins, and the target keeps its press however far the
        // pointer moves. A distance of exactly 20 is still no drag.
        if (m_Scroller is not null && !m_IsDragging && Vector2.Distance(position, m_Origin) > DragThreshold)
        {
            m_IsDragging = true;
            EndPress(isTap: false);
            // Starts from where the press was, not from here; the Drag below then reports the
            // current position in the same frame.
            m_Scroller.BeginDrag(m_Origin);
        }

        if (m_IsDragging)
        {
            m_Scroller?.Drag(position);
        }

        if (Input.WasReleased)
        {
            // Looks the target up again, since only a release over the pressed one is a tap. After
            // a drag m_Pressed is already null, so no second release goes out.
            EndPress(isTap: m_Pressed is not null && TargetAt(position) == m_Pressed);
            Cancel();
        }

        if (Input.Wheel != 0 && TargetAt(position) is { } under)
        {
            ScrollerAround(under)?.Roll(Input.Wheel);
        }
    }

    internal void Cancel()
    {
        // Does nothing when the release has already ended the press; otherwise the target hears of
        // an interruption, not a tap.
        EndPress(isTap: false);
        m_Scroller?.EndDrag();
        (m_Scroller, m_IsDragging) = (null, false);
    }

    private static ScrollView? ScrollerAround(IPointerTarget target) =>
        target.Node.GetAbove<ScrollView>() is { IsRunning: true } scroller ? scroller : null;

    // From the centre outwards.
    private static IEnumerable<Vector2> Probes(Rect area) => Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
        .Select(i => new Vector2(i % ProbesPerSide + 0.5f, i / ProbesPerSide + 0.5f) / ProbesPerSide)
        .OrderBy(share => Vector2.DistanceSquared(share, Anchor.Center))
        .Select(share => Vector2.Round(area.Min + area.Size * share));

    private void CollectTargets()
    {
        m_List.Clear();
        // With input off and no foreground the list stays empty, so new presses find nothing and a
        // press under way ends without a tap.
        if (Enabled || Stage.Foreground is not null)
        {
            m_List.CollectTargets(Stage.Foreground);
        }
    }

    /// <summary>
    /// IsResponsive plays no part here: an unresponsive target such as Blocker is still returned,
    /// which is how it shields what lies behind.
    /// </summary>
    private IPointerTarget? Hit(Vector2 point)
    {
        ReadOnlySpan<DrawItem> items = m_List.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var target = (IPointerTarget)items[i].Component;
            // The clip is tested in screen pixels, the rectangle in the node's own units, so
            // rotation and scale count. TapMargin widens only the rectangle, never the clip, and a
            // transform without an inverse cannot be hit.
            if (items[i].Clip.Rect.Contains(point)
                && Matrix3x2.Invert(items[i].ToScreen, out Matrix3x2 toLocal)
                && target.Node.Rect.Grown(target.TapMargin).Contains(Vector2.Transform(point, toLocal)))
            {
                return target;
            }
        }

        return null;
    }

    private void EndPress(bool isTap)
    {
        if (m_Pressed is { } pressed)
        {
            // Cleared before the callback, so that an OnRelease that leads back to Cancel does not
            // release the target twice.
            m_Pressed = null;
            Log.Guard((pressed, isTap), static press => press.pressed.OnRelease(press.isTap));
        }
    }
}
