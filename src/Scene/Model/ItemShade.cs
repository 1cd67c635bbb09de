namespace Vesk.Scene;

/// <summary>The colour that a makeup item paints with, which the pen's tip takes while it is chosen.</summary>
public sealed class ItemShade : Component
{
    public Color color = Color.White;
}
