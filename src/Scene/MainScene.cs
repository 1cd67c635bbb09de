namespace Vesk.Scene;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    private const float InterfaceHalfHeight = 5;

    public static Node Build(BuildPins pins)
    {
        SortingLayers.Define(Depth.Layers);
        DefineTextAssets();
        Camera uiCamera = new Node("UICamera").Add(new Camera { HalfHeight = InterfaceHalfHeight });
        return FieldNames.Apply(Group(
        [
            ServiceScene.Modules(),
            uiCamera,
            WorldScene.Build(uiCamera),
            .. UISkin.All.Select(skin => SkinScene.Build(skin, uiCamera).Node),
            RewardEffects.Build(uiCamera),
            ServiceScene.Consent(ConsentSkin(pins)),
            Root(pins),
        ]));
    }

    // Start-up runs in this order: the flags and the tutorial are settled before the game controller can start a match.
    private static Node Root(BuildPins pins) => Make<EventController>(
        ServiceScene.Controllers(pins),
        Controller(new DataController { m_GameConfig = GameConfig.Load() }),
        Controller(new UIController { screenEvents = new ScreenEvents() }),
        Controller(new TutorialController()),
        Controller(new GameController())).Named(nameof(EventController));

    /// <summary>
    /// Consent is asked before the game has read its flags, so the skin is the one that the build's own flags choose.
    /// </summary>
    private static UISkin ConsentSkin(BuildPins pins)
    {
        var flags = new Game();
        pins.SetFlags(flags);
        return UISkin.Of(Variant.Of(flags).Skin);
    }

    internal static Node Controller(Component controller) => new Node(controller.GetType().Name).Add(controller);

    // The names are the ones that the game's texts ask for.
    private static void DefineTextAssets()
    {
        TextAssets.Fonts["ConcertOne-Regular SDF"] = Font.Heavy;
        TextAssets.Materials["ConcertOne-Regular BADGE"] = UISkin.Fashion3.Type.Hero.Material!;
        foreach (string name in (string[])["coin", "gold_white"])
        {
            if (Art.Icon(name) is { } sprite)
            {
                TextAssets.Sprites[name] = sprite;
            }
        }
    }
}
