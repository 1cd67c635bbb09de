namespace Vesk.Framework;

/// <summary>Stores itself in <see cref="Controllers"/> when the scene root wakes.</summary>
public interface IController
{
    void LocateController();
}
