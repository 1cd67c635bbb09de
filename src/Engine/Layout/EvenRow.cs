/*
 * Sets the width and horizontal place of its active children, leaving their heights alone.
 */
namespace Vesk.Engine;

/// <summary>Shares its width equally among its active children.</summary>
public sealed class EvenRow : Component, ILayoutStep
{
    public float Spacing { get; set; }

    public void Arrange()
    {
        int count = 0;
        foreach (Node child in Node.ChildList)
        {
            count += child.Active ? 1 : 0;
        }

        // The added Spacing makes up for the gap missing after the last child: width 320, spacing
        // 10 and three children give a pitch of 110 and widths of 100.
        float pitch = (Node.Width + Spacing) / count;
        float left = Node.Rect.X;
        foreach (Node child in Node.ChildList)
        {
            if (child.Active)
            {
                child.Width = pitch - Spacing;
                child.LocalX = left + child.Width * child.Pivot.X;
                left += pitch;
            }
        }
    }
}
