namespace Vesk.Pilot;

/// <summary>What can be tapped at one moment, frontmost first, and what each of those things belongs to.</summary>
public sealed class View(Player player)
{
    private readonly List<(IPointerTarget Target, Vector2 Point)> m_Reachable =
        [.. Stage.Pointer.Reachable().AsEnumerable().Reverse()];

    /// <summary>The things in reach that are, or are part of, a <typeparamref name="T"/>.</summary>
    public IEnumerable<T> All<T>()
        where T : class => m_Reachable.Select(found => found.Target.Node.GetAbove<T>()).OfType<T>().Distinct();

    public Vector2? PointOf(Node? node) => node is null ? null : PointOf(target => target.IsWithin(node));

    /// <summary>Taps the node or something below it; false when nothing of it is in reach.</summary>
    public bool Tap(Node? node) => Tap(PointOf(node));

    /// <summary>Taps the first of the names that is in reach.</summary>
    public bool TapAny(params IEnumerable<string> names) =>
        names.Any(name => Tap(PointOf(target => target.Name == name)));

    private Vector2? PointOf(Predicate<Node> match) =>
        m_Reachable.FindIndex(found => match(found.Target.Node)) is >= 0 and var index
            ? Player.Flipped(m_Reachable[index].Point)
            : null;

    private bool Tap(Vector2? point)
    {
        if (point is { } at)
        {
            player.Tap(at.X, at.Y);
        }

        return point is not null;
    }
}
