namespace Vesk.Scene;

/// <summary>The makeup pens, which rest below the model's chin until the player picks one up.</summary>
public static class MakeUpPens
{
    private const float Tilt = 18;

    public static DrawMakeUp Build(UISkin skin, DressUpLayout layout, ScreenInGame screen) => Make<DrawMakeUp>(pens =>
    [
        Icon("glow", 440).Faded(0.75f),
        DressUpScreen.Nameplate(skin, "Drag to paint").At(40, -222),
        .. pens.listPenDraw = [.. ItemTypeName.MakeUp.Select(Pen)],
    ]).Sized(320, 460).CenteredOn(Anchor.BottomLeft, layout.PenRest.X, layout.PenRest.Y).Hidden()
        .Also(pens =>
            screen.itemTutDrawMakeUp = TutorialHand.Stroke(pens, Vector2.Zero, layout.PenToLips, seconds: 1.1f));

    private static Node Pen(string itemType) => Picture(Art.Icon("pen-" + itemType.ToLowerInvariant()))
        .Named(itemType).Rotated(Tilt).Hidden()
        .Holding(new Node(DrawMakeUp.TipName).At(Anchor.Top, 0, -14));
}
