namespace Vesk.Engine;

/// <summary>Swallows the pointer over its rectangle.</summary>
public sealed class Blocker : Component, IPointerTarget
{
    public bool IsResponsive => false;
}
