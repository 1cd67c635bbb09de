namespace Vesk.Scene;

/// <summary>The bar behind a scroller. It ends where short content does, to leave the scene in view.</summary>
public sealed class ListBacking : Behaviour
{
    public ScrollView list = null!;

    /// <summary>Its margins behind content that fills the scroller.</summary>
    public Edges margins;

    public static Image Behind(ScrollView list, UISkin skin, Edges margins) =>
        Picture(skin["bar"]).With(new ListBacking { list = list, margins = margins });

    protected override void OnActivated() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        int axis = (int)list.Axis;
        float unused = (list.Node.Size[axis] - list.ContentLength) * list.Node.Scale[axis];
        Node.Stretch(unused <= 0 ? margins
            : list.Axis == Axis.Vertical ? margins with { Bottom = margins.Bottom + unused }
            : margins with { Right = unused });
    }
}
