namespace Vesk.Framework;

/// <summary>
/// Builds the screens of one skin below its group, when the game first chooses the skin. The layouts that the flags
/// pick among, the main menu's and the dress-up screen's, are built one at a time, the first time one is wanted.
/// </summary>
public interface ISkinScreens
{
    bool IsBuilt { get; }

    /// <summary>Every screen and popup of the skin but the layouts, leaving each layout its place among them.</summary>
    void Build(UIGroup ui);

    /// <summary>The layouts that the variant now chosen shows, each built the first time it is asked for.</summary>
    IEnumerable<ScreenUI> ChosenLayouts(UIGroup ui);

    /// <summary>The main menu with room for these features, in its place.</summary>
    ScreenUI BuildMainMenu(MenuFeatures features);

    /// <summary>The dress-up screen in the fashion-show or the wardrobe layout, in its place.</summary>
    ScreenUI BuildInGame(bool isFashionShow);
}
