namespace Vesk.Scene;

/// <summary>The strip along the top of the menus: the player's portrait and gold, and one button.</summary>
public static class TopBar
{
    public const float Height = 156;

    public static Node Build(UISkin skin, Node portrait, Node gold, Button button) => Group(
        Picture(skin["bar"]).Filling(new Edges(-Overhang, -Overhang, -Overhang, 0)),
        portrait.At(Anchor.Left, skin.Gap.Margin, 2),
        gold.At(Anchor.Right, -180, 2),
        button.At(Anchor.Right, -skin.Gap.Margin, 0)).Sized(Screen.Width, Height).At(Anchor.Top);

    public static Node Portrait(UISkin skin, out Image portrait) => Avatar(skin, 132, out portrait);
}
