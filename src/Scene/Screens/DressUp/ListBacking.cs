namespace Vesk.Scene;

/// <summary>The bar behind a vertical list. It ends where a short list does, to leave the scene in view.</summary>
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
