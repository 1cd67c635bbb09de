namespace Vesk.Scene;

/// <summary>The avatar chooser: a grid of portraits, and how far off the next one is.</summary>
public static class AvatarPopup
{
    private const float Size = 224;

    public static PopupChooseAvatar Build(UISkin skin) => Popup<PopupChooseAvatar>(skin, "AVATARS", popup =>
    [
        Grid(
            3,
            skin.Gap.Normal,
            PopupChooseAvatar.UnlockLevels.Select((level, index) => Choice(skin, index, level).Node)),

        // In a well of the panel's own tone, with the number that the game marks in the skin's accent.
        popup.unlockNextObj = Column(
            0,
            popup.textUnlockNext = Text(skin.Type.Strong).Also(label => label.NamedInk = skin.Ink.Accent),
            Text(skin.Type.Strong, "unlock a new avatar"))
            .Wide(PopupInnerWidth).OnSurface(skin["well"], new Edges(0, 26)),
    ]);

    private static AvatarChooseItem Choice(UISkin skin, int index, int level) => Make<AvatarChooseItem>(choice =>
    [
        choice.btnSelect = Tappable(Layer(
            choice.avatarImage = Picture(Art.Load($"Avatars/player-{index + 1}")).Sized(Size - 8),
            choice.selectObj = Picture(skin["ring"]).Sized(Size).Holding(Icon("tick", 68).At(Anchor.BottomRight)))),
        choice.lockObj = Icon("circle", Size - 4).Tinted(skin.Ink.Dim.WithAlpha(0.6f)).With(new Blocker())
            .Holding(Icon("lock", 72).At(0, -8), Text(skin.Type.Tag, $"Level {level}").At(0, -66)),
    ]).Sized(Size).Named($"avatar{index}").Also(choice => choice.levelUnlock = level);
}
