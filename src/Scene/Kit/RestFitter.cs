namespace Vesk.Scene;

/// <summary>Makes its node as tall as what its active siblings leave of their column.</summary>
public sealed class RestFitter : Component, ILayoutStep
{
    public void Arrange()
    {
        Node column = Node.Parent!;
        float rest = column.Height;
        for (int i = 0; i < column.Children.Count; i++)
        {
            Node sibling = column.Children[i];
            rest -= sibling != Node && sibling.Active ? sibling.Height : 0;
        }

        Node.Height = rest;
    }
}
