namespace Vesk.Scene;

/// <summary>Tints a pen's tip to the shade that it paints, so that a nude lipstick is not shown by a pink one.</summary>
public sealed class PenShade : Behaviour
{
    public DrawMakeUp pens = null!;
    public Image tip = null!;

    /// <summary>The shade of an item, or white, which leaves the tip's greys as they are.</summary>
    public static Color ShadeOf(Item? item) => item?.Node.Get<ItemShade>()?.color ?? Color.White;

    protected override void OnLateUpdate() => tip.Color = ShadeOf(pens.itemDrawing);
}
