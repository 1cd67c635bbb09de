/*
 * Builds the reveal in which name blocks and scores are separate: the blocks serve as the
 * contestants' badges, while the scores stay in their own group near the bottom. The screen's two
 * sets of cues drive the stage's contestants, and FloorKeeper holds the models' feet on the floor.
 */
namespace Vesk.Scene;

/// <summary>The older reveal, on the same stage. Its code fixes where the models and the name blocks go.</summary>
public static class WaitOpponentScreen
{
    private const float PlayerX = -267, OpponentX = 218;
    /// <summary>
    /// At 200 a resting block lies just outside the 190 within which Contestant counts a victory,
    /// so a smaller InfoX would start the winner's fades too early.
    /// </summary>
    private const float InfoX = 200, InfoY = 600;

    /// <summary>Raises the name blocks' coordinates clear of the models' heads.</summary>
    private const float InfoLift = 190;

    public static ScreenWaitOpponent Build(UISkin skin) => Page<ScreenWaitOpponent>(screen =>
    [
        RevealStage.Build(skin, PlayerX, OpponentX, out RevealLights lights).Also(_ =>
        {
            // The contestants exist only once the stage is built, so the cues are joined to them
            // here.
            lights.player.Follow(screen.PlayerCues);
            lights.opponent.Follow(screen.OpponentCues);
        }),
        screen.waitPanel = RevealStage.EmptyPlace(skin, out screen.timeWaitOppenent).At(OpponentX, 0),
        Group(
            lights.versus = RevealStage.Versus(skin).At(0, InfoY),
            screen.infoOpponent = Info(skin, lights.opponent, out screen.avatarOppenent, out screen.opponentName)
                .At(InfoX, InfoY),
            screen.infoPlayer = Info(skin, lights.player, out screen.profileAvatarImage, out screen.playerName)
                .At(-InfoX, InfoY))
            .At(0, InfoLift),
        Group(
            screen.imgScoreOpponent = ScoreBlock(skin, lights.opponent, out screen.opponentPoint).At(380, 0),
            screen.imgScorePlayer = ScoreBlock(skin, lights.player, out screen.playerPoint).At(-380, 0))
            .At(Anchor.Bottom, 0, BannerHeight + 76),
    ]).With(new FloorKeeper());

    /// <summary>
    /// The block becomes the badge whose local x tells how far the victory has come, so the group
    /// around it may be raised but its own x must be zero in the middle.
    /// </summary>
    private static Node Info(UISkin skin, Contestant contestant, out Image portrait, out Label name) =>
        contestant.badge = Group(
            RevealStage.Portrait(skin, 170, contestant, out portrait),
            Picture(skin["pill"]).Sized(320, 72).At(0, -110)
                .Holding(name = Text(skin.Type.Strong).Literal().Filling(new Edges(28, 0))));

    private static Node ScoreBlock(UISkin skin, Contestant contestant, out Label score) =>
        Group(
            RevealStage.Landing(skin, contestant),
            Picture(skin["card"]).Sized(256, 120),
            RevealStage.Score(skin, out score));
}
