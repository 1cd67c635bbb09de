namespace Vesk.Scene;

/// <summary>The makeup pens, which rest below the model's chin until the player picks one up.</summary>
public static class MakeUpPens
{
    private const float Tilt = 18;

    public static DrawMakeUp Build(UISkin skin, DressUpLayout layout, ScreenInGame screen) => Make<DrawMakeUp>(pens =>
    [
        Icon("glow", 440).Faded(0.75f),
        DressUpScreen.Nameplate(skin, "Drag to paint").At(40, -222),
        .. pens.listPenDraw = [.. ItemTypeName.MakeUp.Select(type => Pen(type, pens))],
    ]).Sized(320, 460).CenteredOn(Anchor.BottomLeft, layout.PenRest.X, layout.PenRest.Y).Hidden()
        .Also(pens =>
            screen.itemTutDrawMakeUp = TutorialHand.Stroke(pens, Vector2.Zero, layout.PenToLips, seconds: 1.1f));

    /// <summary>Its tip is drawn in greys over the rest, and takes the colour of the shade being painted.</summary>
    private static Node Pen(string itemType, DrawMakeUp pens)
    {
        string name = "pen-" + itemType.ToLowerInvariant();
        Image tip = Picture(Art.Icon(name + "-tip")).Filling();
        return Picture(Art.Icon(name + "-body")).Named(itemType).Rotated(Tilt).Hidden()
            .Holding(
                tip,
                Picture(Art.Icon(name + "-glint")).Filling(),
                new Node(DrawMakeUp.TipName).At(Anchor.Top, 0, -14))
            .With(new PenShade { pens = pens, tip = tip });
    }
}
