namespace Vesk.Scene;

/// <summary>The daily tasks: a card for each, and the gift for finishing them all.</summary>
public static class DailyTaskScreen
{
    private const float Width = 1000;

    public static ScreenDailyTask Build(UISkin skin) => Overlay<ScreenDailyTask>(screen =>
    [
        Backdrop(skin["backdrop"]),
        Column(
            skin.Gap.Normal,
            [
                Ribbon(skin, Text(skin.Type.Ribbon, "DAILY TASKS")),
                Countdown.Build(skin, "New tasks in", out screen.textTime),
                .. screen.listTaskView = [.. Enumerable.Range(0, DailyTaskConfig.TasksPerDay).Select(_ => TaskCard(skin))],
                AllTasksPanel(skin, screen),
            ]).Filling(new Edges(0, TopBar.Height, 0, BannerHeight)),
        TopBar.Build(
            skin,
            TopBar.Portrait(skin, out screen.iconAvatar),
            GoldCounter(skin, out screen.goldText, out _),
            screen.btnClose = RoundButton(skin, "close")),
    ]).FadingIn();

    private static DailyTaskView TaskCard(UISkin skin) => Make<DailyTaskView>(card =>
    [
        Picture(skin["card"]).Filling(),
        Picture(skin["cell"]).Sized(196).At(Anchor.Left, 28, 0).Holding(
            Icon("coin-pile", 140).At(0, 22),
            card.textGoldReward = Text(skin.Type.Number.In(skin.Ink.OnCell)).At(0, -60)),
        card.textTaskInfo = Paragraph(skin.Type.Strong with { Size = 42 }, 420).Aligned(Anchor.Left).At(Anchor.Left, 252, 0),
        card.progressObj = Column(
            skin.Gap.Tight, card.textProgress = Text(skin.Type.Number), ProgressBar(skin, 260, 40, out card.progressFillImage))
            .At(Anchor.Right, -44, 6),
        card.btnClaim = PushButton(skin.Primary, "CLAIM").Sized(284, 126).At(Anchor.Right, -32, 0),
        card.claimedTickObj = Icon("tick", 104).CenteredOn(Anchor.Right, -174, 22),
        card.claimedObj = Text(skin.Type.Strong.In(skin.Ink.Good), "Claimed").CenteredOn(Anchor.Right, -174, -60),
    ]).Sized(Width, 250);

    private static Image AllTasksPanel(UISkin skin, ScreenDailyTask screen)
    {
        Image gift = Icon("gift", 270).CenteredOn(Anchor.Right, -210, 26);
        return Picture(skin["panel"]).Sized(Width + 12, 430).Holding(
            screen.effectRewardAllTask = Group(Rays(skin, 420), Sparkles(skin, 320, 320)).CenteredOn(Anchor.Right, -210, 20),
            screen.btnAllTaskReward = Tappable(Layer(
                Column(
                    skin.Gap.Normal,
                    Column(0, Text(skin.Type.Title, "DAILY BONUS"), Text(skin.Type.Note, "Claim every task to open it")),
                    ProgressBar(skin, 540, 76, out screen.progressFillImage).Holding(screen.progressText = Text(skin.Type.Caption)),
                    screen.textNewTaskObj = Text(skin.Type.Strong.In(skin.Ink.Good), "New tasks tomorrow!"))
                    .At(Anchor.Left, 76, 0),
                gift,
                Row(skin.Gap.Tight, Icon("coin", 56), screen.textGoldReward = Text(skin.Type.Number)).CenteredOn(Anchor.Right, -210, -132),
                screen.allTaskRewardTick = Icon("tick", 120).CenteredOn(Anchor.Right, -210, 0)))
                .Also(button => (button.Face, button.DimsWhenDisabled, button.PressedScale) = (gift, false, 0.98f)));
    }
}
