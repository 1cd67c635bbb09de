/*
 * Checks make-up painting from the pixel mask up to the score and the analytics. Tests start a
 * match, move the camera to the face with StartPainting, wear a make-up item and draw with Sweep,
 * which moves a simulated finger so that the pen's tip crosses the item. An item's Drawer holds
 * its progress, and most checks compare what the look scores with what has actually been painted.
 * Positions are read from the live pen and camera, so they are valid only after StartPainting.
 */
namespace Vesk.Tests;

public sealed class PaintingTests : MatchTest
{
    private static DrawMakeUp Pen => UI.ScreenInGame.drawMakeUp;

    [Fact]
    public void A_dab_multiplies_by_the_share_of_the_radius_and_bare_pixels_count_as_painted()
    {
        var picture = new Texture(10, 10);
        for (int y = 3; y < 10; y++)
        {
            // Rows 3 to 9 get a faint colour, which leaves rows 0 to 2 empty: 30 of 100 pixels,
            // counted as painted before the pen touches anything.
            picture.WriteRow(y).Fill(Pixel.White * 0.1f);
        }

        var mask = new PaintMask(picture);
        Assert.Equal(30, mask.Percent);

        var pixelToWorld = Matrix3x2.CreateScale(0.5f);
        // At half a world unit per pixel the dab is centred on pixel (0, 5) with a radius of 4
        // pixels. The mask's alpha is multiplied by distance over radius, so columns 0 to 4 hold
        // 0, 1/4, 1/2, 3/4 and 1 of 255. Low alpha means painted.
        mask.Dab(pixelToWorld, new Vector2(0, 2.5f), radius: 2);
        Assert.Equal([0, 64, 128, 191, 255], mask.Texture.ReadRow(5)[..5].ToArray().Select(pixel => (int)pixel.A));
        mask.Dab(pixelToWorld, new Vector2(0, 2.5f), radius: 2);
        // A second dab multiplies again: column 2 goes from 128 to 64.
        Assert.Equal(64, mask.Texture.ReadRow(5)[2].A);
        // A pixel counts as painted once its alpha is below 128, so the running count must match a
        // full recount.
        Assert.Equal(
            Enumerable.Range(0, 10).Sum(y => mask.Texture.ReadRow(y).ToArray().Count(pixel => pixel.A < 128)),
            mask.PaintedCount);
    }

    [Fact]
    public void Every_makeup_item_is_finished_by_three_loose_sweeps()
    {
        StartPainting();
        foreach (DataItem row in ItemTypeName.MakeUp.SelectMany(Config.ListDataItem.GetListItem))
        {
            Item item = Wear(Model.GetItemByName(row.name));
            Assert.False(item.Drawer!.IsDrawComplete(), row.name);
            Sweep(item, sweeps: 3);
            Assert.True(item.Drawer.IsDrawComplete(), $"{row.name} is at {item.Drawer.PercentComplete}%");
        }
    }

    [Fact]
    public void Unpainted_makeup_scores_but_shows_nothing_and_a_painting_outlasts_a_preview()
    {
        StartPainting();
        // The item has to score above zero, or a painted lipstick could not be told from an
        // unpainted one below.
        Item lipstick = Wear(Model.GetItemByName(
            Config.ListDataItem.GetListItem(ItemTypeName.Lipstick)
                .First(row => row.price == 0 && GamePlay.GetItemScore(row) > 0).name));
        int score = GamePlay.GetItemScore(lipstick.Name);
        (int, int, bool) Standing() => (Model.GetScore(), GamePlay.GetVisualScore(lipstick), GamePlay.CanSubmit());

        Assert.Equal((score, 0, false), Standing());
        Sweep(lipstick, sweeps: 3);
        Assert.Equal((score, score, true), Standing());
        // The bare default has an erasing drawer that is complete from the start, so it never
        // blocks submitting.
        Assert.True(DefaultOf("lipstick").Drawer is { IsErase: true } bare && bare.IsDrawComplete());

        // A previewed item shows whole, with the plain material and no mask. Closing the preview
        // must bring the painted lipstick back with its progress.
        Item tried = Wear(Pick(ItemTypeName.Lipstick, isFree: false), isPreview: true);
        Assert.Same(Material.Plain, tried.Render.Material);
        tried.ItemType.HidePreview();
        Assert.Equal((score, score, true), Standing());

        // Unlike a preview, going back to the default wipes the painting, so wearing the lipstick
        // again starts from nothing.
        lipstick.ItemType.ShowDefault();
        Wear(lipstick);
        Assert.Equal((score, 0, false), Standing());
    }

    [Fact]
    public void The_pen_rides_above_the_finger_and_a_pause_puts_it_down()
    {
        StartPainting();
        Item eyes = Wear(Pick(ItemTypeName.Eyes));
        // The resting place and the grip are read before the press, since both move with the pen.
        Node pen = Pen.listPenDraw.Single(pen => pen.Active);
        (Vector2 rest, Vector2 grip) = (pen.LocalPosition, Grip());
        Player.Press(grip);
        Player.Slide(grip, grip + new Vector2(-40, 0), seconds: 0.1f);
        // The pen follows the finger 40 to the left and is lifted 150 above it.
        Assert.Equal((ItemTypeName.Eyes, rest + new Vector2(-40, 150)), (pen.Name, Vector2.Round(pen.LocalPosition)));

        Player.Pause();
        Assert.Equal((rest, false), (pen.LocalPosition, eyes.Drawer!.isDraw));
    }

    [Fact]
    public void Makeup_that_needs_no_painting_is_a_look_by_itself()
    {
        StartMatch("isHaveDrawMakeUp=false");
        Item lipstick = Wear(Pick(ItemTypeName.Lipstick));
        Assert.True(GamePlay.CanSubmit());
        Assert.False(DefaultOf("lipstick").IsWear || GamePlay.IsFailDrawItem(lipstick) || Pen.Node.Active);
    }

    [Fact]
    public void The_menus_model_shows_the_makeup_of_the_saved_look()
    {
        Start("isModelAtMainUI=true");
        Record.lastItemWear = [Pick(ItemTypeName.Lipstick).Name];
        // The saved look is read at start-up, so it shows only after a restart.
        Restart();
        Item shown = Model.GetListItem("lipstick")!.Single(item => item.IsWear);
        Assert.Equal((Record.lastItemWear[0], Material.Plain), (shown.Name, shown.Render.Material));
    }

    [Fact]
    public void Finished_makeup_is_revealed_reported_with_its_percentage_and_counted()
    {
        StartPainting();
        var analytics = new AnalyticsRecorder();
        Outside.AppAnalytics = analytics;
        Item lipstick = Wear(Pick(ItemTypeName.Lipstick));
        Sweep(lipstick, sweeps: 3);
        int percent = lipstick.Drawer!.PercentComplete;
        GamePlay.CalculatePlayerScore();
        // Filling in the opponent's look by hand lets the match end without running a search.
        GamePlay.botAI.result = [lipstick.Name];
        EventController.RaiseEvent(EventList.GamePlay.WAIT_OPPONENT);
        Player.WaitUntil(() => Record.totalGames > 0);

        Assert.Equal([$"{lipstick.Name}:{percent}"], analytics.Reported("use_item", "item_id", "percentage_makeup"));
        Assert.Equal((GamePlay.GetVisualScore(lipstick), 1), (UI.ScreenShowScore.playerInfo.Score, Record.totalMakeup));
    }

    private static Vector2 Grip() => PointOf(Pen.Node);

    private void StartPainting()
    {
        StartMatch();
        GamePlay.SetCameraMakeUp();
        // The wait lets the camera settle, because Sweep maps the item's bounds through it.
        Player.Wait(1);
    }

    /// <summary>
    /// Half a second a sweep, from side to side, each one aimed up to 20 pixels off the item's middle.
    /// </summary>
    private void Sweep(Item item, int sweeps)
    {
        Vector2 grip = Grip();
        Player.Press(grip);
        // Measured after the press, because gripping lifts the pen. Adding this offset to a target
        // puts the tip, not the finger, on it; Flipped converts between the two vertical
        // directions.
        Vector2 tipToFinger = grip - Player.Flipped(Pen.GetDrawTipScreenPos());
        Rect area = item.Render.Bounds;
        // Even turns aim at the left edge and odd ones at the right, 20 pixels to opposite sides
        // of the middle. Three sweeps run End(0) to End(1), on to End(2), and finish at End(3) on
        // the right.
        Vector2 End(int turn) => tipToFinger + new Vector2(0, turn % 2 == 0 ? 20 : -20)
            + Player.Flipped(
                GamePlay.mainCamera.WorldToScreen(area.Center with { X = turn % 2 == 0 ? area.X : area.Max.X }));

        for (int turn = 0; turn < sweeps; turn++)
        {
            Player.Slide(End(turn), End(turn + 1), seconds: 0.5f);
        }

        Player.Release(End(sweeps));
    }
}
