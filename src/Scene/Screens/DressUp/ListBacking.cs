namespace Vesk.Scene;

/// <summary>The bar behind a vertical list. It ends with a short list, which leaves more of the scene in view.</summary>
public sealed class ListBacking : Behaviour
{
    public RecyclingList list = null!;

    protected override void OnActivated() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float unused = MathF.Max(list.Node.Height - list.Content.Height, 0);
        Node.Stretch(new Edges(0, 0, -DressUpLayout.Overhang, unused));
    }
}
