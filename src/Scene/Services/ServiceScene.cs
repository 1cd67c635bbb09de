namespace Vesk.Scene;

/// <summary>The services' share of the scene: the module root, the controllers and the consent screen.</summary>
public static class ServiceScene
{
    private const string WhatIsStored =
        "Lookbook keeps your progress, its settings and a record of how you play and which ads you see. "
        + "All of it stays in the game's folder on this device.";

    private const string WhoseAds = "The ads are our own, made up for the game. Nobody is paid and nobody is told.";

    /// <summary>It must wake before the scene root, whose controllers register entries with the console.</summary>
    public static Node Modules() => Make<ModuleController>(
        Make<CheatCode>(Make<ShowFPS>().Hidden(), Make<LogViewer>().Hidden())
            .Also(console => console.accessCodeOffset = ConsoleSettings.Load().accessCodeOffset),
        Make<GoogleSheetToCSV>(),
        Make<NotificationBehaviour>()).Named(nameof(ModuleController));

    /// <summary>
    /// In their order of start-up: the hub assigns the variants before the A/B controller applies one, and the game's
    /// console entries come before those of the A/B tests and the notifications.
    /// </summary>
    public static Node Controllers(BuildPins pins) => Group(
        MainScene.Controller(new ServicesController { config = pins.Config, canvasBanner = BlankBanner() }),
        MainScene.Controller(new CheatCodeController()),
        MainScene.Controller(new ABTestController { pins = pins }),
        MainScene.Controller(new AdsController()),
        MainScene.Controller(new NotificationController())).Named("Services");

    public static Node Consent(UISkin skin) => Make<ConsentController>(consent =>
    [
        consent.canvasConsent = OwnCanvas(
            Depth.Consent,
            Backdrop(skin["backdrop"]),
            Picture(skin["logo"]).At(0, 660),
            consent.loadingObj = Icon("spinner", 120).Tinted(skin.Ink.Accent),
            consent.panelConsent = Panel(
                skin, Text(skin.Type.Ribbon, "WELCOME!"),
                Glyph("shield", 130, skin.Ink.Accent),
                Paragraph(skin.Type.Body, PopupInnerWidth, WhatIsStored),
                Paragraph(skin.Type.Note, PopupInnerWidth, WhoseAds),
                Column(
                    skin.Gap.Tight,
                    consent.btnAccept = PushButton(skin.Primary, "ACCEPT"),
                    consent.btnConsentURL = LinkButton(skin.Type.Strong.In(skin.Ink.Accent), "Privacy policy")))
                .At(0, -170)),
    ]).Named(nameof(ConsentController));

    /// <summary>A canvas with a camera of its own, which needs nothing else of the scene.</summary>
    internal static Node OwnCanvas(int order, params IEnumerable<Node?> children)
    {
        Camera camera = Make<Camera>().Also(it => it.HalfHeight = Screen.Height / 2f);
        return Group(camera, ScreenCanvas(camera, order, children));
    }

    private static Node BlankBanner() => OwnCanvas(
        Depth.Consent, Fill(UISkin.Default.Ink.Light).Sized(Screen.Width, 0).At(Anchor.Bottom).With(new BannerAds()));
}
