namespace Vesk.Framework;

/// <summary>A darkening screen; the tutorial itself uses the registry's backdrop.</summary>
public sealed class ScreenTutorial : ScreenUI
{
    public Node darkBG = null!;
}
