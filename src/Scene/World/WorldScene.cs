/*
 * Assembles the node tree of the world and returns the play group, which holds references into it.
 * Build first fills the group's lists and materials, then creates the tree, assigning nodes to the
 * group's fields while passing them on as children. Staging and the group itself are added to the
 * root last. The normal cameras and the background sheets share one half height, so a sheet is as
 * high as the view.
 */
namespace Vesk.Scene;

/// <summary>
/// Builds what stands behind the interface: cameras, background, models and effects, wired to the match state.
/// </summary>
public static class WorldScene
{
    /// <summary>
    /// In world units: the view is 25.6 high, which at the 75 pixels a unit that Stance names makes
    /// 1920 pixels.
    /// </summary>
    private const float NormalHalfHeight = 12.8f;

    /// <param name="uiCamera">The camera of the interface's canvas.</param>
    public static GamePlayGroup Build(Camera uiCamera)
    {
        // One sprite of a single pixel is shared by the model builder, the resource loader and the
        // raw data converter.
        var placeholder = new Sprite(new Texture(1, 1, "placeholder"));
        var art = ModelArt.Load();
        var group = new GamePlayGroup
        {
            uiCamera = uiCamera,
            listHumanRaw = new ModelBuilder(art, placeholder).BuildTemplates(),
            listPlayerTransform = [Anchors.Player()],
            listOpponentTransform = [Anchors.Opponent()],
            defaultMat = Material.Plain,
            tintEffectMat =
                new SweepMaterial("_Offset", 0, 1) { Color = EffectInks.Sweep, Heading = -70, Width = 0.5f },
        };
        BackgroundGroup background = Background();
        RawImage backdrop = Backcloth("backdrop").Add(new RawImage { Texture = UISkin.Default["backdrop"]?.Texture });
        // The converter at the end takes the last raw model, so BuildTemplates must give at least
        // one: [^1] throws on an empty list.
        Node world = new("World",
            Cameras(group),
            background,
            group.UIBackground = new Node("UIBackground", backdrop).Hidden().Add<Canvas>(),
            new Node("templates", [.. group.listHumanRaw]),
            group.modelOpponent = new Node("modelOpponent"),
            group.modelPlayer = new Node("modelPlayer"),
            group.PlayerTransform,
            group.OpponentTransform,
            group.setupModelModelUI = new Node("setupModelModelUI"),
            group.wearItemFx = WorldEffects.WearBurst(),
            group.showUpFx = WorldEffects.ShowUp(),
            group.templateStarTrail = WorldEffects.StarTrail(uiCamera),
            group.matchingGame = new Node("matchingGame").Add<MatchingGame>(),
            group.botAI = new Node("botAI").Add<BotAI>(),
            group.resultCalculator = new Node("resultCalculator").Add<CalculatorResult>(),
            group.bgLoader = new Node("bgLoader").Add<SpriteRenderer>().Node.Add<BackgroundLoader>(),
            group.resourceLoader = new Node("resourceLoader").Add(new ResourceLoader { defaultSprite = placeholder }),
            group.rawDataConverter = new Node("rawDataConverter")
                .Add(new RawDataConverter { human = group.listHumanRaw[^1], spriteDefault = placeholder }));
        // Added once the tree is complete, as Staging works through the group's anchors, show-up
        // effect and makeup camera, which are set by then.
        world.Add(new Staging { group = group, background = background.ingameBG });
        return world.Add(group);
    }

    /// <summary>
    /// Both makeup cameras hang in one rig, so Staging, which moves the parent of the first,
    /// carries the second along.
    /// </summary>
    private static Node Cameras(GamePlayGroup group) => new("cameras",
        group.mainCamera = new Node("mainCamera").Add(new Camera { HalfHeight = NormalHalfHeight, IsMain = true }),
        group.cameraNormal = new Node("cameraNormal").Add(new Camera { HalfHeight = NormalHalfHeight }),
        group.cameraNormalFS = new Node("cameraNormalFS").Add(new Camera { HalfHeight = NormalHalfHeight }),
        new Node("makeUpRig",
            group.cameraMakeUp = MakeUpCamera("cameraMakeUp"),
            group.cameraMakeUpOrlet = MakeUpCamera("cameraMakeUpOrlet")));

    /// <summary>
    /// The camera is set off from the rig by the same amount that Staging subtracts when it aims,
    /// so the camera and not the rig lands on the aim point.
    /// </summary>
    private static Camera MakeUpCamera(string name) =>
        new Node(name) { LocalPosition = Staging.MakeUpCameraPlace }.Add(
            new Camera { HalfHeight = Staging.MakeUpHalfHeight });

    /// <summary>It stands in the world, so the makeup camera's zoom softens it like a lens's shallow focus.</summary>
    private static BackgroundGroup Background()
    {
        RawImage picture = Backcloth("ingameBG").Add(new RawImage { Enabled = false });
        return new Node("background", picture).Add(new BackgroundGroup { ingameBG = picture });
    }

    /// <summary>What the normal camera sees, with its pivot on the bottom edge.</summary>
    private static Node Backcloth(string name) => new(name)
    {
        Pivot = Anchor.Bottom,
        Size = Screen.Size * (2 * NormalHalfHeight / Screen.Height),
        LocalY = -NormalHalfHeight,
    };
}
