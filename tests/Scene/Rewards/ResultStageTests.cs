/*
 * Checks the layout of the win and lose screens by comparing heights on the screen. Two tests
 * raise the result event during a match and measure models, sheet, caption and chips; the third
 * raises it from the menu, where no match stands behind the screen. OnScreen turns points of
 * canvas and world nodes into one scale, which makes them comparable.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class ResultStageTests : DressUpTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_match_both_models_stand_whole_between_the_banner_and_the_sheet(bool isWin)
    {
        StartDressing();
        EventController.RaiseEvent(isWin ? EventList.GamePlay.LEVEL_WIN : EventList.GamePlay.LEVEL_LOSE);
        Expect<ResultScreen>();
        Player.Wait(1);
        ResultScreen screen = isWin ? UI.ScreenLevelWin : UI.ScreenLevelLose;

        Assert.False(Backdrop(screen).Active);
        // The sheet's top lies at its full height above its origin, whereas the banner's foot lies
        // half a height below its own.
        float sheetTop = OnScreen(Sheet(screen), new Vector2(0, Sheet(screen).Height));
        float bannerFoot = OnScreen(screen.banner.Node, new Vector2(0, -screen.banner.Node.Height / 2));
        // A model that is not active is left out, as it has no place to check.
        foreach (Human model in new[] { GamePlay.human, GamePlay.opponent }.Where(model => model.Node.Active))
        {
            Assert.InRange(OnScreen(model.Node, new Vector2(0, -9.6f)), sheetTop, bannerFoot);
            Assert.InRange(OnScreen(model.Node, new Vector2(0, 9.2f)), sheetTop, bannerFoot);
        }
    }

    // The win screen shows no caption over its chips outside the Orlet skin, and its sheet starts just above them; the
    // lose screen's caption shows in every skin, and lies on the sheet with room above it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sheet_starts_just_above_what_it_shows(bool isWin)
    {
        StartDressing();
        EventController.RaiseEvent(isWin ? EventList.GamePlay.LEVEL_WIN : EventList.GamePlay.LEVEL_LOSE);
        Expect<ResultScreen>();
        Player.Wait(3);
        ResultScreen screen = isWin ? UI.ScreenLevelWin : UI.ScreenLevelLose;

        Node chip = screen.coinObj, caption = screen.rewardTxt.Node;
        // Measured on the screen like the gap below, so the limits grow and shrink with the
        // layout.
        float chipHeight = OnScreen(chip, new Vector2(0, chip.Height / 2)) - OnScreen(chip, new Vector2(0, -chip.Height / 2));
        Assert.Equal(!isWin, caption.ActiveInScene);
        (float top, float least) = caption.ActiveInScene
            ? (OnScreen(caption, Vector2.Zero), chipHeight * 0.3f)
            : (OnScreen(chip, new Vector2(0, chip.Height / 2)), 0);
        // With a chip 100 high, the sheet may start 0 to 60 above the chip on a win, and 30 to 60
        // above the caption's origin on a loss.
        Assert.InRange(OnScreen(Sheet(screen), new Vector2(0, Sheet(screen).Height)) - top, least, chipHeight * 0.6f);
    }

    [Fact]
    public void A_result_forced_outside_a_match_brings_its_own_backdrop_and_centres_the_cup()
    {
        // No match is entered, so the result screen has no models to show and must fill the view
        // itself.
        Start();
        Player.Wait(2);
        EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
        Expect<ResultScreen>();
        Player.Wait(1);

        Assert.True(Backdrop(UI.ScreenLevelWin).Active);
        Assert.Equal(0, UI.ScreenLevelWin.starPanel.LocalX);
    }

    private static Node Sheet(ScreenUI screen) => PictureOf(screen, "sheet");

    private static Node Backdrop(ScreenUI screen) => PictureOf(screen, "backdrop");

    /// <summary>
    /// Finds a picture by its sprite in the default skin. Inactive ones are included because the
    /// backdrop is switched off after a match, and Single throws unless exactly one image matches.
    /// </summary>
    private static Node PictureOf(ScreenUI screen, string name) => screen.Node.GetAllBelow<Image>(includeInactive: true)
        .Single(image => image.Sprite == UISkin.Default[name]).Node;

    /// <summary>The height on the screen of a point of the node, from the foot of the screen.</summary>
    private static float OnScreen(Node node, Vector2 local) =>
        (Canvas.CameraOf(node) ?? GamePlay.mainCamera).WorldToScreen(node.ToWorld(local)).Y;
}
