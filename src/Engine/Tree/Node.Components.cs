/*
 * Keeps a node's components in the order they were added and looks them up by type. The single
 * lookups return the first match or null, and a match may be a subclass or an implementer of the
 * type asked for. The searches below recurse through the children, the one above through the
 * parents.
 */
namespace Vesk.Engine;

public sealed partial class Node
{
    private readonly List<Component> m_Components = [];

    internal List<Component> ComponentList => m_Components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        // Must be set before Refresh, which reads the node's activity through it.
        component.Node = this;
        m_Components.Add(component);
        // On a live node, OnWake and OnActivated run in here, before the caller gets the component
        // back. Whatever they need must be set on the component before it is passed in.
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// A new list, so the caller may add or remove components while going through it.
    /// </summary>
    public List<T> GetAll<T>() => [.. m_Components.OfType<T>()];

    /// <summary>The first on itself or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < m_Children.Count; i++)
        {
            // An inactive child is skipped with its whole branch. The test is on the child's own
            // flag, so the search also works outside the scene, and the starting node's flag is
            // not looked at.
            found = includeInactive || m_Children[i].m_Active ? m_Children[i].GetBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>All on itself and its descendants, in hierarchy order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        foreach (Node node in Subtree(includeInactive))
        {
            foreach (Component component in node.m_Components)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }
        }

        return found;
    }

    /// <summary>The first on itself or, failing that, on the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();
}
