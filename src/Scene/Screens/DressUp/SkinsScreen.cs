/*
 * Builds the page on which a skin tone is chosen, with one swatch for each skin that ModelArt
 * loads, in the loaded order. The swatches are kept in listSkinButtons, and their outline, ring
 * and lock start hidden, as do two of the three buttons at the bottom.
 */
namespace Vesk.Scene;

/// <summary>The choice of a skin tone: the model on the boutique's podium, with the swatches down the right.</summary>
public static class SkinsScreen
{
    private const float SwatchSize = 150;

    /// <summary>
    /// Loaded at the first Build and then kept, so later builds reuse the list. Lazy also keeps an
    /// exception from the loader and throws it again at each access.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<ModelSkin>> s_Skins =
        new(() => ModelArt.Load().Skins);

    public static ScreenChangeModel Build(UISkin skin) => Page<ScreenChangeModel>(screen =>
    [
        Picture(Art.Load("Menu/boutique-" + skin.Palette)).Filling().BehindTheModel(),
        Ribbon(skin, Text(skin.Type.Ribbon, "SKIN TONE")).At(Anchor.Top, 0, -24),
        Column(skin.Gap.Normal, [.. screen.listSkinButtons = Swatches(skin)])
            .OnSurface(skin["bar"], new Edges(24, 30, 24 + Overhang, 30))
            .At(Anchor.Right, Overhang, 40),
        Group(
            screen.saveBtn = PushButton(skin.Primary, "Save"),
            screen.saveBtnSRA = AdButton(skin, Text(skin.Ad.Caption, "Save")).Hidden(),
            screen.unlockBtnSRA = AdButton(skin, Text(skin.Ad.Caption, "Unlock")).Hidden())
            .At(Anchor.Bottom, 0, BannerHeight + 76),
    ]);

    private static List<SkinChooseButton> Swatches(UISkin skin) =>
        [.. s_Skins.Value.Select(body => Swatch(skin, body))];

    /// <summary>
    /// Discs of 142 and 128 share a centre, which leaves a rim of 7 around the tone; the outline of
    /// 158 shows 8 beyond that rim. A tone that can't be parsed falls back to the skin's light ink.
    /// </summary>
    private static SkinChooseButton Swatch(UISkin skin, ModelSkin body) => Make<SkinChooseButton>(swatch =>
    [
        swatch.outlineObj = Icon("circle", SwatchSize + 8).Tinted(skin.Ink.Accent).Hidden(),
        Icon("circle", SwatchSize - 8),
        Icon("circle", SwatchSize - 22).Tinted(Color.TryParse(body.Tone, out Color tone) ? tone : skin.Ink.Light),
        swatch.selectObj = Picture(skin["ring"]).Sized(SwatchSize + 14).Hidden()
            .Holding(Icon("tick", 56).CenteredOn(Anchor.TopRight, -24, -24)),
        swatch.lockObj = Icon("lock", 66).Hidden(),
    ]).Named($"body-{body.Id}").Sized(SwatchSize).Also(swatch => swatch.button = Tappable(swatch));
}
