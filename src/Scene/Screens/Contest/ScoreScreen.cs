/*
 * Places both sides' badges and waiting places over the shared reveal stage. Each side's
 * Contestant is created by the stage, gets its badge, crown and landing burst here, and follows
 * the cues of its PlayerScoreInfo.
 */
namespace Vesk.Scene;

/// <summary>The score reveal: a badge over each model, on the stage.</summary>
public static class ScoreScreen
{
    /// <summary>
    /// BadgeX must stay above the 190 at which Contestant starts to count a victory, or a resting
    /// badge would already dim the versus sign.
    /// </summary>
    private const float SideX = 256, BadgeX = 298, BadgeY = 760;
    private const float LoserX = 358, LoserY = 440;

    /// <summary>
    /// The stage must come first, since the later children use the lights that it hands out.
    /// </summary>
    public static ScreenShowScore Build(UISkin skin) => Page<ScreenShowScore>(screen =>
    [
        RevealStage.Build(skin, -SideX, SideX, out RevealLights lights),
        lights.versus = RevealStage.Versus(skin).At(0, BadgeY),
        screen.opponentInfo = Side(skin, lights.opponent, sign: 1),
        screen.playerInfo = Side(skin, lights.player, sign: -1),
    ]);

    /// <summary>The sign is that of the side's x; the right side mirrors the left.</summary>
    private static PlayerScoreInfo Side(UISkin skin, Contestant contestant, int sign) => Make<PlayerScoreInfo>(info =>
    [
        info.rectTimeWait = RevealStage.EmptyPlace(skin, out info.textTimeWait).At(sign * SideX, 0),
        info.rectInfoStart = Group().At(sign * BadgeX, BadgeY),
        info.rectInfoWin = Group().At(0, BadgeY),
        info.rectInfoLose = Group().At(sign * LoserX, LoserY),
        info.rectInfo = contestant.badge = Badge(skin, info, contestant, sign).At(sign * BadgeX, BadgeY),
    ]).Filling().Also(info => contestant.Follow(info.Cues));

    /// <summary>
    /// On the left side the badge's centre is at -298, its portrait at -434 and its score at -214,
    /// so the portraits face outwards and the scores inwards.
    /// </summary>
    private static Node Badge(UISkin skin, PlayerScoreInfo info, Contestant contestant, int sign) => Group(
        RevealStage.Landing(skin, contestant).At(sign * -84, -26),
        Picture(skin["card"]).Sized(380, 184).At(sign * -42, 0),
        info.textInfoName = Text(skin.Type.Strong).Literal().Sized(240, 54).At(sign * -84, 46),
        RevealStage.Portrait(skin, 188, contestant, out info.imageInfoAvatar).At(sign * 136, 0),
        info.rectScore = RevealStage.Score(skin, out info.textScore)
            .At(sign * -84, -26));
}
