namespace Vesk.Engine;

/// <summary>Something that sits on a node.</summary>
public abstract class Component : IOnNode
{
    public Node Node { get; internal set; } = null!;
    public string Name => Node.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether it, or its node, has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Lets a component stand for its node, as among the children of a new node.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Takes it off its node.</summary>
    public void Remove()
    {
        Node.ComponentList.Remove(this);
        Release();
    }

    /// <summary>Catches up with a change of the node's activity or of <see cref="Enabled"/>.</summary>
    internal virtual void Refresh()
    {
    }

    internal virtual void Release() => IsDestroyed = true;
}
