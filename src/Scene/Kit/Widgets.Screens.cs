namespace Vesk.Scene;

public static partial class Widgets
{
    public const float PopupWidth = 900;

    /// <summary>The width of what fits inside a popup.</summary>
    public const float PopupInnerWidth = 760;

    /// <summary>A hidden, full-size screen that lies over whatever else is shown.</summary>
    public static T Overlay<T>(Func<T, IEnumerable<Node?>> build)
        where T : ScreenUI, new() => Make(build).Named(typeof(T).Name).Filling().Hidden();

    /// <summary>A hidden, full-size screen that replaces all others.</summary>
    public static T Page<T>(Func<T, IEnumerable<Node?>> build)
        where T : ScreenUI, new() => Overlay(build).Also(screen => screen.isHideAllOtherScreen = true);

    /// <summary>Makes a screen fade in, and out as well if asked.</summary>
    public static T FadingIn<T>(this T screen, bool andOut = false)
        where T : ScreenUI
    {
        screen.With(new CanvasGroup()).With(Fade(EffectUI.ActionType.SHOW));
        return andOut ? screen.With(Fade(EffectUI.ActionType.HIDE)) : screen;

        static EffectUI Fade(EffectUI.ActionType action) =>
            new() { action = action, effect = EffectUI.EffectType.GROUP_CANVAS_FADE, ease = Ease.OutQuad, time = 0.2f };
    }

    /// <summary>
    /// A popup as tall as its body, which is a column, under a titled ribbon and with a close button.
    /// </summary>
    public static T Popup<T>(UISkin skin, string title, Func<T, IEnumerable<Node?>> body)
        where T : BasePopup, new() => Popup(skin, _ => Text(skin.Type.Ribbon, title), body);

    /// <inheritdoc cref="Popup{T}(UISkin, string, Func{T, IEnumerable{Node}})"/>
    public static T Popup<T>(UISkin skin, Func<T, Label> title, Func<T, IEnumerable<Node?>> body)
        where T : BasePopup, new() => Overlay<T>(popup =>
        [
            popup.blackPanel = Veil(skin),
            popup.mainPanel = Panel(skin, title(popup), body(popup)).Holding(
                popup.btnClose = RoundButton(skin, "close", 100).CenteredOn(Anchor.TopRight, -30, -24).Floating()),
        ]).Lifted(Depth.Popups);

    /// <summary>A column on the skin's panel, under a titled ribbon.</summary>
    public static StackLayout Panel(UISkin skin, Label title, params IEnumerable<Node?> body) =>
        Column(skin.Gap.Wide, body).Wide(PopupWidth).OnSurface(skin["panel"], new Edges(70, 140, 70, 76)).At(0, 20)
            .Holding(Ribbon(skin, title).CenteredOn(Anchor.Top, 0, -20).Floating());

    /// <summary>Darkens what lies behind and keeps taps from it.</summary>
    public static ColorFill Veil(UISkin skin) => Fill(skin.Ink.Dim).Filling().With(new Blocker());

    /// <summary>An opaque picture over the whole screen that keeps taps from what lies behind.</summary>
    public static Image Backdrop(Sprite? picture) => Picture(picture).Filling().With(new Blocker());

    /// <summary>Twinkles that keep appearing over an area.</summary>
    public static ParticleEmitter Sparkles(UISkin skin, float width, float height, float rate = 8) =>
        new Node().Add(new ParticleEmitter
        {
            Sprites = Art.Particles("sparkle"),
            Colors = [skin.Ink.Light, skin.Ink.Gold],
            PlaysOnActivation = true,
            Rate = rate,
            ShapeScale = new Vector2(width, height),
            Lifetime = new Spread(0.7f, 1.4f),
            Size = new Spread(26, 64),
            Speed = new Spread(4, 26),
        });

    /// <summary>Stars that fly apart when it is played.</summary>
    public static ParticleEmitter StarBurst(UISkin skin, float reach = 260) => new Node().Add(new ParticleEmitter
    {
        Sprites = Art.Particles("sparkle", "star"),
        Colors = [skin.Ink.Light, skin.Ink.Gold],
        BurstCount = 26,
        Lifetime = new Spread(0.6f, 1.1f),
        Size = new Spread(24, 58),
        Speed = new Spread(reach, 4 * reach),
        Spin = new Spread(-180, 180),
        Drag = 4,
    });

    /// <summary>The sign for waiting, which turns clockwise.</summary>
    public static Image Spinner(UISkin skin, float size, float degreesPerSecond) => Icon("spinner", size)
        .Tinted(skin.Ink.Accent).With(new AutoRotate { rotateVector = new Vector3(0, 0, -degreesPerSecond) });

    /// <summary>A slowly turning starburst, for behind a reward.</summary>
    public static Image Rays(UISkin skin, float size) =>
        Icon("rays", size).Tinted(skin.Ink.Gold).With(new AutoRotate { rotateVector = new Vector3(0, 0, -16) });
}
