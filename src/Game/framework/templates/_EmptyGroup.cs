namespace Vesk.Framework;

/// <summary>The pattern of a group, to copy for a new one.</summary>
public sealed class _EmptyGroup : _BaseBehaviour, IGroup
{
    public Node? emptyObject;
    public Node? emptyTransform;

    public void LocateGroup() => Pool.Set(this);
}
