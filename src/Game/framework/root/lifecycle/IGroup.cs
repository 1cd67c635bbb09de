namespace Vesk.Framework;

/// <summary>Stores itself, and what it owns, in <see cref="Pool"/> when the scene root wakes.</summary>
public interface IGroup
{
    void LocateGroup();
}
