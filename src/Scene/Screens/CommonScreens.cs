/*
 * Composes the general screens and popups from the skin's styles. Each method hands a lambda to a
 * shared helper; the lambda returns the children and, where the screen needs a handle on one,
 * stores it in the screen's field on the way.
 */
namespace Vesk.Scene;

/// <summary>The screens and popups of general use.</summary>
public static class CommonScreens
{
    /// <summary>
    /// Title and body get no words here, unlike in the two popups below, whose texts are fixed.
    /// </summary>
    public static PopupConfirm Confirm(UISkin skin) => Popup<PopupConfirm>(
        skin, popup => popup.txtTile = Text(skin.Type.Ribbon), popup =>
        [
            popup.txtContent = Paragraph(skin.Type.Body, PopupInnerWidth),
            popup.btnOk = PushButton(skin.Primary, "OK"),
        ]);

    public static PopupFailSubmit FailSubmit(UISkin skin) => Popup<PopupFailSubmit>(skin, "NOT YET!", _ =>
    [
        Icon("type-dress", 220),
        Paragraph(skin.Type.Body, PopupInnerWidth, "Choose something for her to wear before you submit the look."),
    ]);

    public static PopupNotification Notification(UISkin skin) => Popup<PopupNotification>(skin, "NOTICE", _ =>
    [
        Icon("gift", 260),
        Paragraph(skin.Type.Body, PopupInnerWidth, "New themes and new rivals are waiting for you."),
    ]);

    public static ScreenLoading Loading(UISkin skin) => Page<ScreenLoading>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Picture(skin["logo"]).At(0, 160),
        ProgressBar(skin, 640, 44, out screen.progress).At(0, -160),
    ]);

    public static ScreenTutorial Tutorial(UISkin skin) =>
        Overlay<ScreenTutorial>(screen => [screen.darkBG = Veil(skin)]);
}
