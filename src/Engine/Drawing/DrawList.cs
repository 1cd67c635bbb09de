using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// The scene's drawables or pointer targets from back to front, so that what is seen on top is what is hit.
/// </summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> m_Items = [];
    private readonly List<long> m_SortKeys = [];
    private bool m_WantsTargets;
    private Node? m_Scope;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public void Clear()
    {
        m_Items.Clear();
        m_SortKeys.Clear();
    }

    public void CollectDrawables() => Collect(wantsTargets: false, null);

    /// <summary>With a scope, the targets below it, whatever their raycasters say.</summary>
    public void CollectTargets(Node? scope) => Collect(wantsTargets: true, scope);

    private void Collect(bool wantsTargets, Node? scope)
    {
        Clear();
        (m_WantsTargets, m_Scope) = (wantsTargets, scope);
        Visit(Stage.Root, new Inherited
        {
            ToWorld = Matrix3x2.Identity,
            View = Camera.Main?.WorldToScreenMatrix ?? Matrix3x2.Identity,
            Alpha = 1,
            Clip = new ClipArea(Screen.Bounds),
        });
        CollectionsMarshal.AsSpan(m_SortKeys).Sort(CollectionsMarshal.AsSpan(m_Items));
    }

    private void Visit(Node node, Inherited state)
    {
        state.ToWorld = node.LocalToParent * state.ToWorld;
        List<Component> components = node.ComponentList;
        foreach (Component component in components)
        {
            if (component.Enabled)
            {
                Inherit(component, ref state);
            }
        }

        foreach (Component component in components)
        {
            if (component.Enabled)
            {
                Consider(component, state);
            }
        }

        foreach (Node child in node.ChildList)
        {
            if (child.Active)
            {
                Visit(child, state);
            }
        }
    }

    private void Inherit(Component component, ref Inherited state)
    {
        Node node = component.Node;
        switch (component)
        {
            case Canvas canvas:
                state.View = canvas.Camera?.WorldToScreenMatrix ?? state.View;
                if (canvas.OverridesSorting || !state.IsInCanvas)
                {
                    state.Layer = canvas.SortingLayer is null
                        ? state.Layer
                        : SortingLayers.IndexOf(canvas.SortingLayer);
                    state.Order = canvas.SortingOrder;
                }

                (state.IsInCanvas, state.TakesPointer) = (true, node.Get<Raycaster>()?.Enabled == true);
                break;
            case CanvasGroup group:
                state.Alpha *= group.Alpha;
                break;
            case Button button when !m_WantsTargets:
                state.Alpha *= button.LookAlpha;
                state.ToWorld = Matrix3x2.CreateScale(button.LookScale, node.Rect.Center) * state.ToWorld;
                break;
            case Clip clip:
                Matrix3x2 toScreen = state.ToWorld * state.View;
                Rect area = node.Rect.Transformed(toScreen);
                state.Clip = clip.Radius > 0
                    ? new ClipArea(state.Clip.Rect.Intersect(area), area, clip.Radius * MathF.Abs(toScreen.M11))
                    : state.Clip with { Rect = state.Clip.Rect.Intersect(area) };
                break;
        }
    }

    private void Consider(Component component, in Inherited state)
    {
        if (m_WantsTargets)
        {
            if (component is IPointerTarget
                && (m_Scope is null ? state.TakesPointer : component.Node.IsWithin(m_Scope)))
            {
                Add(new DrawItem(component, state.ToWorld * state.View, 1, state.Clip), state.Layer, state.Order);
            }
        }
        else if (component is Drawable drawable && state.Alpha * drawable.Alpha > 0 && !state.Clip.Rect.IsEmpty)
        {
            Matrix3x2 toScreen = state.ToWorld * (drawable.Camera?.WorldToScreenMatrix ?? state.View);
            bool sortsItself = drawable.SortingLayer is not null || !state.IsInCanvas;
            Add(
                new DrawItem(drawable, toScreen, state.Alpha * drawable.Alpha, state.Clip),
                sortsItself ? SortingLayers.IndexOf(drawable.SortingLayer) : state.Layer,
                sortsItself ? drawable.SortingOrder : state.Order);
        }
    }

    private void Add(in DrawItem item, int layer, int order)
    {
        m_SortKeys.Add(((long)layer << 48) + ((long)order << 24) + m_Items.Count);
        m_Items.Add(item);
    }

    private struct Inherited
    {
        public Matrix3x2 ToWorld;
        public Matrix3x2 View;
        public ClipArea Clip;
        public float Alpha;
        public int Layer;
        public int Order;
        public bool IsInCanvas;
        public bool TakesPointer;
    }
}
