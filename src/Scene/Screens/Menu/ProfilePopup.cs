/*
 * Builds the profile popup and stores its buttons, labels and avatar image in the popup's own
 * fields; both public builders use Body, which assigns those fields while it makes the widgets,
 * and the badge version only adds a row with the rank.
 */
namespace Vesk.Scene;

/// <summary>The profile, with and without the player's rank.</summary>
public static class ProfilePopup
{
    private const string Title = "PROFILE";

    public static PopupPlayerProfile Build(UISkin skin) =>
        Popup<PopupPlayerProfile>(skin, Title, popup => Body(skin, popup));

    public static PopupPlayerProfileWithBadge BuildWithBadge(UISkin skin) => Popup<PopupPlayerProfileWithBadge>(
        skin, Title, popup => Body(
            skin, popup, Row(skin.Gap.Inline, Icon("crown", 84), popup.textBadgeText = Text(skin.Type.Title.In(skin.Ink.Accent)))));

    /// <summary>
    /// Takes the base type, so that both kinds of popup can be filled here. Without a badge the
    /// rank is null and goes into the column as it is.
    /// </summary>
    private static Node?[] Body(UISkin skin, PopupPlayerProfile popup, Node? rank = null) =>
    [
        Column(
            skin.Gap.Tight,
            popup.btnChooseAvatar = Tappable(Avatar(skin, 330, out popup.profileAvatarImage).Holding(
                Picture(skin["round"]).Sized(96).At(Anchor.BottomRight)
                    .Holding(Glyph("refresh", 52, skin.Ink.Glyph).At(0, 3)))),
            rank),
        (popup.ifdPlayerName = TextField(skin, 520)).Holding(
            popup.btnEditName = RoundButton(skin, "edit", 104).CenteredOn(Anchor.Right, 66, -2)),
        Row(
            skin.Gap.Normal,
            Total(skin, "type-dress", "Games", out popup.textTotalGames),
            Total(skin, "trophy-small", "Wins", out popup.textTotalWins),
            Total(skin, "star", "Best score", out popup.textHighestScore)),
    ];

    /// <summary>
    /// The number starts without text and goes out straight into a field of the popup, which must
    /// stay a field, since C# does not let a property be passed by out.
    /// </summary>
    private static Image Total(UISkin skin, string icon, string caption, out Label number) =>
        Picture(skin["well"]).Sized(236, 260).Holding(Column(
            0, Icon(icon, 96), number = Text(skin.Type.Title).Sized(200, 76), Text(skin.Type.Note, caption)));
}
