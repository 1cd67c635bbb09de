/*
 * Lines its slots up along Axis with Spacing between them, while Alignment places each one across
 * it. Measure and Place add up the same lengths, so the slots fill the block exactly.
 */
namespace Vesk.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    private protected override Vector2 Measure(List<(Node Node, Vector2 Size)> slots)
    {
        (Vector2 largest, float length) = (Vector2.Zero, Spacing * Math.Max(slots.Count - 1, 0));
        foreach ((_, Vector2 size) in slots)
        {
            (largest, length) = (Vector2.Max(largest, size), length + size[(int)Axis]);
        }

        // Sizes 100 x 40 and 60 x 50 in a row with spacing 10 give 170 x 50.
        return largest.WithElement((int)Axis, length);
    }

    private protected override void Place(List<(Node Node, Vector2 Size)> slots, Rect block)
    {
        float used = 0;
        foreach ((Node child, Vector2 size) in slots)
        {
            // Only the part across the axis survives; the running offset replaces the other below.
            // As y points up, a column counts down from the top edge and subtracts the slot's
            // height to reach its lower edge.
            Vector2 aligned = block.Min + (block.Size - size) * Alignment;
            Put(child, new Rect(
                Axis == Axis.Horizontal
                    ? aligned with { X = block.X + used }
                    : aligned with { Y = block.Max.Y - used - size.Y },
                size));
            used += size[(int)Axis] + Spacing;
        }
    }
}
