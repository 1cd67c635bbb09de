/*
 * Builds the settings popup in two forms that share one column of buttons, made by Entries and
 * stored in the popup's fields, and that differ only in the logo above it.
 */
namespace Vesk.Scene;

/// <summary>The settings, plain and under the game's logo.</summary>
public static class SettingsPopup
{
    private const string Title = "SETTINGS";

    public static PopupSetting Build(UISkin skin) => Popup<PopupSetting>(skin, Title, popup => [Entries(skin, popup)]);

    public static PopupSettingFull BuildFull(UISkin skin) =>
        Popup<PopupSettingFull>(skin, Title, popup => [Picture(skin["logo"]).Sized(620, 250), Entries(skin, popup)]);

    /// <summary>
    /// Takes the base type, so that the full popup gets the same buttons. The quit button is made
    /// in both forms and is not hidden here.
    /// </summary>
    private static StackLayout Entries(UISkin skin, PopupSetting popup) => Column(
        skin.Gap.Normal,
        popup.btnEnjoyUs = Entry(skin, skin.Primary, "heart", "RATE US"),
        popup.btnFeedback = Entry(skin, skin.Secondary, "mail", "FEEDBACK"),
        popup.btnPrivacy = Entry(skin, skin.Secondary, "shield", "PRIVACY"),
        popup.btnQuit = Entry(skin, skin.Gold, "quit", "QUIT MATCH"));

    private static Button Entry(UISkin skin, ButtonStyle style, string glyph, string caption) =>
        PushButton(style, caption).Sized(680, 140).Holding(Glyph(glyph, 68, skin.Ink.Light).At(Anchor.Left, 52, 6));
}
