/*
 * Walks the node tree from the stage's root and gathers either what is drawn or what the pointer
 * can hit, each with the transform, alpha and clip it inherits. Each visit works on its own copy
 * of the scope, lets the node's components alter it, offers them for listing, then hands it to the
 * active children. Items and sort keys grow in step in two lists, which are sorted together at the
 * end. A new collection empties both, so the items must be read before the next one.
 */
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
        Visit(Stage.Root, new DrawScope
        {
            ToWorld = Matrix3x2.Identity,
            View = Camera.Main?.WorldToScreenMatrix ?? Matrix3x2.Identity,
            Alpha = 1,
            Clip = new ClipArea(Screen.Bounds),
        });
        // Reorders the items along with their keys. The sort is not stable, but no two keys tie,
        // as each holds its item's index.
        CollectionsMarshal.AsSpan(m_SortKeys).Sort(CollectionsMarshal.AsSpan(m_Items));
    }

    private void Visit(Node node, DrawScope state)
    {
        state.ToWorld = node.LocalToParent * state.ToWorld;
        List<Component> components = node.ComponentList;
        // Scopes open before anything is listed, so a fade also reaches a drawable that stands
        // before it on the same node.
        foreach (Component component in components)
        {
            if (component.Enabled && component is IOpensScope opener)
            {
                opener.Open(ref state, m_WantsTargets);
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

    private void Consider(Component component, in DrawScope state)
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
            // In a canvas and without a layer of its own, a drawable's SortingOrder is ignored.
            bool sortsItself = drawable.SortingLayer is not null || !state.IsInCanvas;
            Add(
                new DrawItem(drawable, toScreen, state.Alpha * drawable.Alpha, state.Clip),
                sortsItself ? SortingLayers.IndexOf(drawable.SortingLayer) : state.Layer,
                sortsItself ? drawable.SortingOrder : state.Order);
        }
    }

    private void Add(in DrawItem item, int layer, int order)
    {
        // Adding rather than or-ing keeps negative orders right: layer 1, order -1 gives 2^48 -
        // 2^24 + index, just below layer 1, order 0. This holds for orders within ±2^23 and fewer
        // than 2^24 items.
        m_SortKeys.Add(((long)layer << 48) + ((long)order << 24) + m_Items.Count);
        m_Items.Add(item);
    }
}
