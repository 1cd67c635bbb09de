/*
 * Gathers the children that take part, has the subclass Measure them as one block, aligns that
 * block inside the padding and has the subclass Place them in it. Measure comes before Place in
 * each pass, and subclasses may carry results from one to the other.
 */
namespace Vesk.Engine;

/// <summary>Places its active children, at their own sizes, within its rectangle.</summary>
public abstract class LayoutGroup : Component, ILayoutStep, IHasContentSize
{
    /// <summary>
    /// One list reused by each pass: the next call of Slots, also through ContentSize, overwrites
    /// what an earlier one returned.
    /// </summary>
    private readonly List<(Node Node, Vector2 Size)> m_Slots = [];

    public float Spacing { get; set; }
    public Edges Padding { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 ContentSize => Measure(Slots()) + Padding.Total;

    public void Arrange()
    {
        // The fitter goes first whatever the order of the two: the children are placed in the size it gives.
        Node.Get<ContentFitter>()?.Arrange();
        List<(Node Node, Vector2 Size)> slots = Slots();
        Vector2 size = Measure(slots);
        // Alignment shares out the free room: with 100 units left over, 0 puts them all after the
        // block, 0.5 puts 50 on either side.
        Vector2 min =
            Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - Padding.Total - size) * Alignment;
        Place(slots, new Rect(min, size));
    }

    /// <summary>
    /// Centres the child in its slot without resizing it; the pivot term is needed because
    /// LocalPosition places the pivot, not the centre.
    /// </summary>
    private protected static void Put(Node child, Rect slot) =>
        child.LocalPosition = slot.Center + child.Size * (child.Pivot - Anchor.Center);

    private protected abstract Vector2 Measure(List<(Node Node, Vector2 Size)> slots);

    private protected abstract void Place(List<(Node Node, Vector2 Size)> slots, Rect block);

    private List<(Node Node, Vector2 Size)> Slots()
    {
        m_Slots.Clear();
        foreach (Node child in Node.ChildList)
        {
            LayoutElement? element = child.Get<LayoutElement>();
            if (child.Active && element?.IsIgnored != true)
            {
                m_Slots.Add((child, Vector2.Max(child.Size, element?.MinSize ?? default)));
            }
        }

        return m_Slots;
    }
}
