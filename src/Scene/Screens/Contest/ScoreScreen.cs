namespace Vesk.Scene;

/// <summary>The score reveal: a badge over each model, on the stage.</summary>
public static class ScoreScreen
{
    private const float SideX = 262, BadgeX = 298, BadgeY = 760;
    private const float LoserX = 358, LoserY = 440;

    public static ScreenShowScore Build(UISkin skin) => Page<ScreenShowScore>(screen =>
    [
        RevealStage.Build(skin, -SideX, SideX, out RevealLights lights),
        lights.versus = Icon("versus", 132).At(0, BadgeY).With(new CanvasGroup()).Holding(Text(skin.Type.Caption, "VS")),
        screen.opponentInfo = Side(skin, lights.opponent, outwards: 1),
        screen.playerInfo = Side(skin, lights.player, outwards: -1),
    ]);

    private static PlayerScoreInfo Side(UISkin skin, Contestant contestant, int outwards) => Make<PlayerScoreInfo>(info =>
    [
        info.rectTimeWait = RevealStage.EmptyPlace(skin, out info.textTimeWait).At(outwards * SideX, 0),
        info.rectInfoStart = Group().At(outwards * BadgeX, BadgeY),
        info.rectInfoWin = Group().At(0, BadgeY),
        info.rectInfoLose = Group().At(outwards * LoserX, LoserY),
        info.rectInfo = contestant.badge = Badge(skin, info, contestant, outwards).At(outwards * BadgeX, BadgeY),
    ]).Filling();

    private static Node Badge(UISkin skin, PlayerScoreInfo info, Contestant contestant, int outwards) => Group(
        RevealStage.Landing(skin, contestant).At(outwards * -84, -26),
        Picture(skin["card"]).Sized(380, 184).At(outwards * -42, 0),
        info.textInfoName = Text(skin.Type.Strong).Literal().Sized(240, 54).At(outwards * -84, 46),
        RevealStage.Portrait(skin, 188, contestant, out info.imageInfoAvatar).At(outwards * 136, 0),
        info.rectScore = contestant.scoreBlock = RevealStage.Score(skin, contestant, out info.textScore).At(outwards * -84, -26));
}
