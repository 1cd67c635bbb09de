/*
 * Builds the folding panels that DressUpScreen puts down the left edge. In both, a round
 * RailButton stands beside a body that starts hidden, and the nodes are stored in the ThemeTips or
 * BonusSet as the tree is built. Theme icons and requirement rows take their node names and their
 * art from the same strings.
 */
namespace Vesk.Scene;

/// <summary>The two folding panels on the left: the theme's requirements and the sets that are being worn.</summary>
public static class HintPanels
{
    private const int BonusLines = 4;

    public static ThemeTips Tips(UISkin skin) => Make<ThemeTips>(tips =>
    [
        tips.btnOpenTips = DressUpScreen.RailButton(skin, tips.themeIcons = ThemeIcons(), "Tips")
            .Also(button => button.DimsWhenDisabled = false)
            .Holding(Icon("notice", 44).CenteredOn(Anchor.TopRight, -14, -14)),
        tips.rectTips = Column(0, ListItemRequirement.ItemRequirement.Names.Select(name => Requirement(skin, name)))
            .OnSurface(skin["tooltip"], 0).Sized(310, 0).At(Anchor.TopLeft, -60, -86).Hidden(),
    ]);

    /// <summary>
    /// Two things start hidden here: the background with its lines, and the whole panel with its
    /// button. Showing the panel therefore still leaves the lines folded away.
    /// </summary>
    public static BonusSet Bonus(UISkin skin) => Make<BonusSet>(bonus =>
    [
        bonus.bonusButton = DressUpScreen.RailButton(skin, Icon("bonus-arrow", 64), "Sets"),

        // Dark in every skin, for the yellow and the green in which the game writes the counts.
        bonus.bonusBackGround = Column(0, [.. bonus.listLineInfo = Lines(skin)])
            .With(new ColorFill { Color = skin.Ink.Dim.WithAlpha(0.85f), Radius = 44 })
            .Sized(0).Scaled(0.62f).At(Anchor.BottomLeft, -60, 66).Hidden(),
    ]).Hidden();

    /// <summary>
    /// One icon per ThemeStat value. A new enum value also needs art called "theme-" plus its name.
    /// </summary>
    private static Node ThemeIcons() =>
        Group(Enum.GetNames<ThemeStat>().Select(theme => Icon("theme-" + theme, 68).Named(theme).Node));

    private static Node Requirement(UISkin skin, string name) => Group(
        Icon("need-" + name, 72).At(Anchor.Left),
        Text(skin.Type.Strong, RankUpConfig.FirstCharToUpper(name)).At(Anchor.Left, 88))
        .Sized(250, 87).Named(name);

    /// <summary>
    /// The lines are made once, so the list has four entries however many sets are worn.
    /// </summary>
    private static List<BonusSetLineInfo> Lines(UISkin skin) =>
        [.. Enumerable.Range(0, BonusLines).Select(_ => Line(skin))];

    /// <summary>
    /// The picture starts empty, and both sprites that it may show are put on the line in advance.
    /// </summary>
    private static BonusSetLineInfo Line(UISkin skin) => Make<BonusSetLineInfo>(line =>
    [
        line.imageType = Picture(null).Sized(112).At(Anchor.Left),
        line.tmpInfo = Text(skin.Type.Ribbon).Filling(new Edges(120, 0, 0, 0)),
    ]).Sized(306, 130).Also(line =>
        (line.spriteClothes, line.spriteAccessory) = (Art.Icon("set-clothes")!, Art.Icon("set-accessories")!));
}
