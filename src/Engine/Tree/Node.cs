using System.Diagnostics;

namespace Vesk.Engine;

/// <summary>
/// An object of the scene: a name, a place, a rectangle, components and children. A new node stands outside the
/// scene, and nothing on it wakes until it hangs below <see cref="Stage.Root"/>.
/// </summary>
[DebuggerDisplay("{Path}")]
public sealed partial class Node : IOnNode
{
    private static int s_LastId;

    private readonly List<Node> m_Children = [];
    private bool m_Active = true;

    public Node(string name = "", params ReadOnlySpan<Node?> children)
    {
        Name = name;
        foreach (Node? child in children)
        {
            child?.SetParent(this);
        }
    }

    public int Id { get; } = Interlocked.Increment(ref s_LastId);
    public string Name { get; set; }
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in the scene, with its own flag and those of all its ancestors set.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            m_Active = value;
            RefreshActivity();
        }
    }

    /// <summary>The names of its named ancestors and its own, joined by slashes.</summary>
    public string Path => Parent?.Path is { Length: > 0 } above ? (Name == "" ? above : $"{above}/{Name}") : Name;

    /// <summary>Its place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    Node IOnNode.Node => this;

    /// <summary>The children, for the passes that walk the tree every frame without allocating.</summary>
    internal List<Node> ChildList => m_Children;

    /// <summary>
    /// Makes it the last child of <paramref name="parent"/>, keeping its local place. Null takes it out of the scene.
    /// </summary>
    public void SetParent(Node? parent)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{Path} cannot be put below itself", nameof(parent));
        }

        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent?.m_Children.Add(this);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, inactive ones included.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Itself and its descendants, depth first.</summary>
    public List<Node> Subtree(bool includeInactive)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (Node child in node.m_Children)
            {
                if (includeInactive || child.m_Active)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>Removes it and its subtree from the scene at once and for good.</summary>
    public void Destroy()
    {
        SetParent(null);
        foreach (Node node in Subtree(includeInactive: true))
        {
            node.IsDestroyed = true;
            foreach (Component component in node.m_Components.ToArray())
            {
                component.Release();
            }
        }
    }

    public void DestroyChildren()
    {
        while (m_Children.Count > 0)
        {
            m_Children[^1].Destroy();
        }
    }

    /// <summary>A copy of its subtree, outside the scene; see <see cref="Cloner"/> for what is copied.</summary>
    public Node Clone() => Cloner.Clone(this);

    internal static Node CreateRoot() => new() { ActiveInScene = true };

    private void RefreshActivity()
    {
        bool isLive = m_Active && Parent?.ActiveInScene == true;
        if (isLive == ActiveInScene)
        {
            return;
        }

        // The whole subtree changes before anything hears of it, so a waking behaviour finds its neighbours live.
        List<Node> changed = Subtree(includeInactive: false);
        foreach (Node node in changed)
        {
            node.ActiveInScene = isLive;
        }

        if (isLive)
        {
            Layout.Arrange(this);
        }

        foreach (Node node in changed)
        {
            for (int i = 0; i < node.m_Components.Count; i++)
            {
                node.m_Components[i].Refresh();
            }
        }
    }
}
