/*
 * Lays out the daily tasks in a column between the top bar and the banner: a countdown, a card for
 * each task and the bonus panel. Nothing here reads the state of a task. The progress, claim and
 * claimed parts are all built at once and stored in the fields of ScreenDailyTask and
 * DailyTaskView, where they can be switched.
 */
namespace Vesk.Scene;

/// <summary>The daily tasks: a card for each, and the gift for finishing them all.</summary>
public static class DailyTaskScreen
{
    private const float Width = 1000;

    /// <summary>The gift's centre, from its panel's right edge.</summary>
    private const float GiftX = -210;

    /// <summary>
    /// The assignment inside the spread stores the list and lays out the same cards, so the order
    /// of listTaskView is the order on the screen.
    /// </summary>
    public static ScreenDailyTask Build(UISkin skin) => Overlay<ScreenDailyTask>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Column(
            skin.Gap.Normal,
            [
                Ribbon(skin, Text(skin.Type.Ribbon, "DAILY TASKS")),
                Countdown.Build(skin, "New tasks in", out screen.textTime),
                .. screen.listTaskView = TaskCards(skin),
                BonusPanel(skin, screen),
            ]).Filling(new Edges(0, TopBar.Height, 0, BannerHeight)),
        TopBar.Build(
            skin,
            TopBar.Portrait(skin, out screen.iconAvatar),
            GoldCounter(skin, out screen.goldText, out _),
            screen.btnClose = RoundButton(skin, "close")),
    ]).FadingIn();

    /// <summary>
    /// The count comes from DailyTaskConfig, so the number of cards follows the number of tasks a
    /// day.
    /// </summary>
    private static List<DailyTaskView> TaskCards(UISkin skin) =>
        [.. Enumerable.Range(0, DailyTaskConfig.TasksPerDay).Select(_ => TaskCard(skin))];

    /// <summary>
    /// The progress, the button and the claimed tick with its label share one spot, centred 174
    /// from the right edge: the button is 32 + 284 / 2, and the bar 44 + 260 / 2. If one of them
    /// moves or changes width, the others must follow to stay in line.
    /// </summary>
    private static DailyTaskView TaskCard(UISkin skin) => Make<DailyTaskView>(card =>
    [
        Picture(skin["card"]).Filling(),
        Picture(skin["cell"]).Sized(196).At(Anchor.Left, 28, 0).Holding(
            Icon("coin-pile", 128).At(0, 26),
            card.textGoldReward = Text(skin.Type.Number.In(skin.Ink.OnCell)).At(0, -56)),
        card.textTaskInfo = Paragraph(skin.Type.Task, 420)
            .Aligned(Anchor.Left).At(Anchor.Left, 252, 0),
        card.progressObj = Column(
            skin.Gap.Tight,
            card.textProgress = Text(skin.Type.Number),
            ProgressBar(skin, 260, 40, out card.progressFillImage)).At(Anchor.Right, -44, 6),
        card.btnClaim = PushButton(skin.Primary, "CLAIM").Sized(284, 126).At(Anchor.Right, -32, 0),
        card.claimedTickObj = Icon("tick", 104).CenteredOn(Anchor.Right, -174, 22),
        card.claimedObj = Text(skin.Type.Strong.In(skin.Ink.Good), "Claimed").CenteredOn(Anchor.Right, -174, -60),
    ]).Sized(Width, 250);

    // The bar says "CLAIM" and the gift glows, so a tap on either must claim.
    private static Image BonusPanel(UISkin skin, ScreenDailyTask screen)
    {
        // Held in a local because it is used twice, as a part of the tappable layer and as the
        // button's Face. Dimming is turned off, so the button does not dim when it is disabled.
        Image gift = Icon("gift", 270).CenteredOn(Anchor.Right, GiftX, 26);
        return Picture(skin["panel"]).Sized(Width + 12, 430).Holding(
            screen.effectRewardAllTask = Group(Rays(skin, 420), Sparkles(skin, 320, 320))
                .CenteredOn(Anchor.Right, GiftX, 20),
            screen.btnAllTaskReward = Tappable(Layer(
                BonusProgress(skin, screen).At(Anchor.Left, 76, 0),
                gift,
                Row(skin.Gap.Tight, Icon("coin", 56), screen.textGoldReward = Text(skin.Type.Number))
                    .CenteredOn(Anchor.Right, GiftX, -132),
                screen.allTaskRewardTick = Icon("tick", 120).CenteredOn(Anchor.Right, GiftX, 0)))
                .Also(button => (button.Face, button.DimsWhenDisabled, button.PressedScale) = (gift, false, 0.98f)));
    }

    /// <summary>
    /// This column goes inside the tappable layer, so its title, bar and closing line belong to the
    /// bonus button. The progress text is held by the bar and moves with it.
    /// </summary>
    private static StackLayout BonusProgress(UISkin skin, ScreenDailyTask screen) => Column(
        skin.Gap.Normal,
        Column(0, Text(skin.Type.Title, "DAILY BONUS"), Text(skin.Type.Note, "Claim every task to open it")),
        ProgressBar(skin, 540, 88, out screen.progressFillImage)
            .Holding(screen.progressText = Text(skin.Type.Gauge)),
        screen.textNewTaskObj = Text(skin.Type.Strong.In(skin.Ink.Good), "New tasks tomorrow!"));
}
