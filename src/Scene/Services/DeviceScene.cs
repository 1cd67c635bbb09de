/*
 * Builds one canvas, with a camera of its own, that holds the banner, ad, review, sheet and toast.
 * Each has a private builder that lays out its nodes and, in the same expression, stores in the
 * face's fields the parts that change later. The faces start hidden, and their own methods or
 * their callers fill in texts and sprites. The banner and the ad wear the dark skin, the rest the
 * light one.
 */
namespace Vesk.Scene;

/// <summary>What the phone itself shows over the game: ads, sheets and notices.</summary>
public static class DeviceScene
{
    private const string AdMark = "HOUSE AD";
    private const float ToastWidth = 1000;
    private const float ToastTextWidth = 780;

    /// <summary>The dark look sets the ads apart from the game, whichever skin that wears.</summary>
    private static UISkin Dark => UISkin.Fashion3;

    private static UISkin Light => UISkin.Default;

    /// <summary>
    /// The faces are assigned while the canvas's arguments are evaluated, so the fields are filled
    /// by the time FieldNames.Apply runs at the end.
    /// </summary>
    public static DeviceFaces Build() => Make<DeviceFaces>(faces =>
    [
        ServiceScene.OwnCanvas(
            Depth.Device,
            faces.banner = Banner(Dark),
            faces.ad = Ad(Dark),
            faces.review = Review(Light),
            faces.sheet = Sheet(Light),
            faces.toast = Toast(Light)),
    ]).Named("Device").Also(faces => FieldNames.Apply(faces));

    /// <summary>
    /// The text's insets leave room for the 76-wide icon on the left and the 180-wide mark on the
    /// right; widening either means changing them too. The tappable layer comes last and is empty,
    /// so the strip as a whole acts as one button.
    /// </summary>
    private static BannerFace Banner(UISkin skin) => Make<BannerFace>(banner =>
    [
        banner.background = Fill(Color.Clear).Filling(),
        Fill(skin.Ink.Muted).Faded(0.2f).Filling(),
        banner.icon = Picture(null).Sized(76).At(Anchor.Left, skin.Gap.Margin),
        banner.txtMessage = Text(skin.Type.Message).Aligned(Anchor.Left)
            .Filling(new Edges(126, 0, 230, 0)),
        Mark(skin).At(Anchor.Right, -skin.Gap.Normal),
        banner.btnBanner = Tappable(Layer()),
    ]).Sized(Screen.Width, BannerHeight).At(Anchor.Bottom).Hidden();

    /// <summary>
    /// The leave and close buttons share one position, which works because AdFace.ShowProgress
    /// never has both active. Poster, brand and slogan stay blank until AdFace.Begin.
    /// </summary>
    private static AdFace Ad(UISkin skin) => Make<AdFace>(ad =>
    [
        Backdrop(skin["backdrop"]),
        Mark(skin).At(Anchor.TopLeft, 60, -84),
        ad.poster = Picture(null).Sized(900, 1100).At(0, 110).Holding(Column(
            0,
            ad.txtBrand = Text(skin.Type.Brand),
            ad.txtSlogan = Text(skin.Type.Strong)).CenteredOn(Anchor.Bottom, 0, 118)),
        ProgressBar(skin, 900, 40, out ad.progress).At(0, -520),
        ad.txtStatus = Text(skin.Type.Number).At(0, -610),
        ad.btnLeaveAd = LinkButton(skin.Type.Note, "Leave without the reward").At(0, -750),
        ad.btnCloseAd = PushButton(skin.Gold, "CONTINUE").At(0, -750),
    ]).Filling().Hidden();

    /// <summary>
    /// AddStar both returns a star for the row and appends it to the face's list, so the row's
    /// order fixes which stars light. Select runs it lazily: enumerating the sequence twice would
    /// add ten stars to the list instead of five.
    /// </summary>
    private static ReviewFace Review(UISkin skin) => Make<ReviewFace>(review =>
    [
        Veil(skin),
        Card(
            skin,
            Icon("app-icon", 170),
            Text(skin.Type.Title, "Enjoying Lookbook?"),
            Row(skin.Gap.Normal, Enumerable.Range(1, ReviewFace.MaxStars).Select(review.AddStar)),
            Paragraph(skin.Type.Note, PopupInnerWidth, "This is no real store: your rating is not sent anywhere."),
            Row(
                skin.Gap.Normal,
                review.btnCloseReview = PushButton(skin.Secondary, "NOT NOW").Wide(370),
                review.btnSendReview = PushButton(skin.Primary, "DONE").Wide(370))),
    ]).Filling().Hidden();

    private static SheetFace Sheet(UISkin skin) => Make<SheetFace>(sheet =>
    [
        Veil(skin),
        Card(
            skin,
            sheet.txtTitle = Text(skin.Type.Title),
            sheet.txtBody = Paragraph(skin.Type.Sheet, PopupInnerWidth).Aligned(Anchor.Left),
            sheet.btnCloseSheet = PushButton(skin.Primary, "OK")),
    ]).Filling().Hidden();

    /// <summary>
    /// ToastFace.Show slides the root, which fills the canvas, and the card inside keeps its own
    /// margin from the top edge. That is why the slide can end at 0.
    /// </summary>
    private static ToastFace Toast(UISkin skin) => Make<ToastFace>(toast =>
    [
        Row(
            skin.Gap.Normal,
            Icon("app-icon", 110),
            Column(
                0,
                toast.txtTitle = Text(skin.Type.Strong).Literal(),
                toast.txtBody = Paragraph(skin.Type.Note, ToastTextWidth).Aligned(Anchor.Left).Literal())
                .Packed(Anchor.Left))
            .Wide(ToastWidth).OnSurface(skin["card"], new Edges(36, 32)).At(Anchor.Top, 0, -skin.Gap.Margin),
    ]).Filling().Hidden();

    /// <summary>
    /// Fixes the width but not the height, since the body's length differs from card to card.
    /// </summary>
    private static StackLayout Card(UISkin skin, params IEnumerable<Node?> body) =>
        Column(skin.Gap.Wide, body).Wide(PopupWidth).OnSurface(skin["card"], new Edges(60, 64));

    private static ColorFill Mark(UISkin skin) => Fill(skin.Ink.Accent, radius: 12).Sized(180, 48)
        .Holding(Text(skin.Type.Small.In(skin.Ink.OnCell), AdMark));
}
