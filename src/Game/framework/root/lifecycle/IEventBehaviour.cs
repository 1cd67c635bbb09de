namespace Vesk.Framework;

/// <summary>Something the scene root calls while its own object is active.</summary>
public interface IEventBehaviour
{
    bool IsActive();
}
