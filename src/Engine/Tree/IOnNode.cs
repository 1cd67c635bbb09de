namespace Vesk.Engine;

/// <summary>A node or one of its components, for operations that serve both.</summary>
public interface IOnNode
{
    Node Node { get; }
}
