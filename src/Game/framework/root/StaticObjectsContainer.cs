namespace Vesk.Framework;

/// <summary>Holds the controllers that outlast scene loads.</summary>
public sealed class StaticObjectsContainer : Behaviour
{
    public Node staticControllersParent = null!;
}
