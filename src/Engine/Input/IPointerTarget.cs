namespace Vesk.Engine;

/// <summary>A component whose node's rectangle catches the pointer, keeping it from whatever is drawn behind.</summary>
public interface IPointerTarget : IOnNode
{
    /// <summary>How far beyond the rectangle it still catches, in the node's units.</summary>
    float TapMargin => 0;

    /// <summary>Whether a press would have any effect.</summary>
    bool IsResponsive => true;

    void OnPress()
    {
    }

    /// <summary>The press is over: as a tap, or by a drag, a release elsewhere or an interruption.</summary>
    void OnRelease(bool isTap)
    {
    }
}
