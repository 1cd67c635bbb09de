namespace Vesk.Engine;

// Telling which calls of this frame's run are last frame's, each moved by one and the same upright scaling.
internal sealed partial class MotionLayer
{
    /// <summary>Device pixels by which two placements of one call may differ and still count as the same.</summary>
    private const float Slack = 0.02f;

    /// <summary>
    /// Whether the run holds the kept part, each call moved by <paramref name="move"/>, as one stretch. A call may have
    /// passed out of sight, and a picture may have been drawn from another of its sizes.
    /// </summary>
    private bool FollowsKept(ReadOnlySpan<DrawOp> run, Rect clip, out Range part, out Matrix3x2 move)
    {
        for (int start = 0; start < run.Length; start++)
        {
            for (int first = 0; first < m_Kept.Count; first++)
            {
                if (IsSame(run[start], m_Kept[first]) && TryMove(run[start], m_Kept[first], out move)
                    && IsOutOfSight(m_Kept, 0, first, move, clip)
                    && Match(run, start, m_Kept, first, move, clip) is (int end, int next)
                    && IsOutOfSight(m_Kept, next, m_Kept.Count, move, clip))
                {
                    part = start..end;
                    return true;
                }
            }
        }

        (part, move) = (default, Matrix3x2.Identity);
        return false;
    }

    /// <summary>
    /// The stretch of the run that moved as one since the last frame, and is worth the detour, with the most area; it
    /// must hold a good share of the run's.
    /// </summary>
    private bool FindMovingPart(ReadOnlySpan<DrawOp> run, Rect clip, out Range part, out Matrix3x2 step)
    {
        (part, step) = (default, Matrix3x2.Identity);
        float most = LeastShare * Area(run);
        for (int start = 0; start < run.Length; start++)
        {
            for (int first = 0; first < m_Last.Count; first++)
            {
                if (!IsSame(run[start], m_Last[first]) || !TryMove(run[start], m_Last[first], out Matrix3x2 move))
                {
                    continue;
                }

                (int end, _) = Match(run, start, m_Last, first, move, clip);
                float area = Area(run[start..end]);
                if (area > most && IsWorthIt(run[start..end]))
                {
                    (part, step, most) = (start..end, move, area);
                }
            }
        }

        return part.End.Value > 0;
    }

    /// <summary>
    /// How far the run, from <paramref name="start"/>, shows the noted calls from <paramref name="first"/>, each
    /// moved by <paramref name="move"/>; noted calls out of sight are passed over. The end of each stretch.
    /// </summary>
    private static (int End, int Next) Match(
        ReadOnlySpan<DrawOp> run, int start, List<DrawOp> noted, int first, in Matrix3x2 move, Rect clip)
    {
        (int end, int next) = (start, first);
        while (end < run.Length)
        {
            int at = next;
            while (at < noted.Count
                && !(IsSame(run[end], noted[at]) && IsNear(Unit(noted[at].What) * move, Unit(run[end].What))))
            {
                if (!IsOutOfSight(noted[at].What, move, clip))
                {
                    return (end, next);
                }

                at++;
            }

            if (at == noted.Count)
            {
                return (end, next);
            }

            (end, next) = (end + 1, at + 1);
        }

        return (end, next);
    }

    /// <summary>The upright scaling and shift that takes a noted call to where the call now lies.</summary>
    private static bool TryMove(in DrawOp now, in DrawOp then, out Matrix3x2 move)
    {
        move = Matrix3x2.Identity;
        if (!Matrix3x2.Invert(Unit(then.What), out Matrix3x2 back))
        {
            return false;
        }

        move = back * Unit(now.What);
        return move is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(move.M11 - move.M22) <= 1e-4f * move.M11;
    }

    private static bool IsOutOfSight(List<DrawOp> noted, int from, int to, in Matrix3x2 move, Rect clip)
    {
        for (int i = from; i < to; i++)
        {
            if (!IsOutOfSight(noted[i].What, move, clip))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>From a square of one unit to where the call's picture lies, whatever size it is drawn from.</summary>
    private static Matrix3x2 Unit(in DrawOp.Facts what) => Matrix3x2.CreateScale(what.Box) * what.ToDevice;

    private static bool IsOutOfSight(in DrawOp.Facts what, in Matrix3x2 move, Rect clip) =>
        new Rect(Vector2.Zero, what.Box).Transformed(what.ToDevice * move).Grown(1).Intersect(clip).IsEmpty;

    /// <summary>Whether the call shows what a noted one did, if perhaps from another size of the same picture.</summary>
    private static bool IsSame(in DrawOp now, in DrawOp then)
    {
        bool isSameImage = ReferenceEquals(now.Image, then.Image)
            ? now.What.Box == then.What.Box
            : now.Source is not null && ReferenceEquals(now.Source, then.Source) && now.What.Box != then.What.Box;
        return isSameImage && now.What.Color == then.What.Color && now.What.Clip == then.What.Clip;
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b) =>
        Vector2.Distance(a.Translation, b.Translation) <= Slack
        && Vector2.Distance(Vector2.Transform(Vector2.One, a), Vector2.Transform(Vector2.One, b)) <= Slack;
}
