namespace Vesk.Framework;

/// <summary>
/// Builds the screens of one skin below its group. When the game first chooses the skin, each screen and popup is
/// given its place in the order; each is built there the first time it is wanted. The layouts that the flags pick
/// among, the main menu's and the dress-up screen's, are built one at a time, the first time one is wanted.
/// </summary>
public interface ISkinScreens
{
    bool IsBuilt { get; }

    /// <summary>A place for every screen and popup of the skin, in their order, with none of them built yet.</summary>
    void Build(UIGroup ui);

    /// <summary>The screens and popups that have their place but are not built, in their order.</summary>
    IEnumerable<LaterScreen> Unbuilt { get; }

    /// <summary>Builds a screen that waits for it in its place.</summary>
    ScreenUI BuildInPlace(LaterScreen screen);

    /// <summary>The layouts that the variant now chosen shows, each built the first time it is asked for.</summary>
    IEnumerable<LaterScreen> ChosenLayouts(UIGroup ui);

    /// <summary>
    /// The last layout in the order of each screen that has several, each built the first time it is asked for: the
    /// ones that answer until the variant chooses, as the last to register when all are built.
    /// </summary>
    IEnumerable<LaterScreen> LastLayouts(UIGroup ui);

    /// <summary>The main menu with room for these features, in its place.</summary>
    ScreenUI BuildMainMenu(MenuFeatures features);

    /// <summary>The dress-up screen in the fashion-show or the wardrobe layout, in its place.</summary>
    ScreenUI BuildInGame(bool isFashionShow);
}

/// <summary>A screen not built yet: its type, the name it goes by and how it is built.</summary>
public sealed record LaterScreen(Type Type, string Name, Func<ScreenUI> Build)
{
    public static LaterScreen Of<T>(Func<T> build, string? name = null)
        where T : ScreenUI => new(typeof(T), name ?? typeof(T).Name, build);
}
