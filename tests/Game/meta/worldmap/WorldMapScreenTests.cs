/*
 * Opens the world map at a chosen trophy count and checks its city cells: length of the road,
 * markers, pin, lock, pictures and hints. OpenMapAt starts the game on the third table, travels
 * and opens the screen; FindCell then picks the shown cell by its city name. One test reads the
 * cell template and the loaded tables instead, to see that each city has its picture and enough
 * markers.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class WorldMapScreenTests : JourneyTest
{
    /// <summary>
    /// Two markers split the road of 1327 into three equal parts, however many trophies each part
    /// takes.
    /// </summary>
    private const float Third = 1327 / 3f;

    // London lies at 5 trophies, its markers at 7 and 10, Rome at 12 and the last city at 90.
    [Theory]
    [InlineData(4, "London", 0, 2, null)]
    [InlineData(5, "London", 145, 2, 40f)]
    [InlineData(6, "London", 145 + Third / 2, 2, 0f)]
    [InlineData(7, "London", 145 + Third, 2, 40f)]
    [InlineData(8, "London", 145 + Third + Third / 3, 2, 0f)]
    [InlineData(11, "London", 145 + 2 * Third + Third / 2, 2, 0f)]
    [InlineData(12, "London", 1397, 0, null)]
    [InlineData(95, "Sydney", 145, 0, 40f)]
    public void A_cell_shows_how_far_the_player_has_come(
        int trophies, string city, float road, int markers, float? pinLift)
    {
        OpenMapAt(trophies);
        CityCellView cell = FindCell(city);
        // At 8 trophies the first third is done and 8 is one of the three steps from 7 to 10,
        // hence 145 + Third + Third / 3.
        Assert.Equal(road, cell.progressBar.Height, 0.01f);
        Assert.Equal(markers, cell.listMilestoneMid.Count(marker => marker.Node.Active));
        // A hidden pin counts as null. A shown one is raised by 40 at a stop and at the last city,
        // and by 0 between stops.
        Assert.Equal(pinLift, cell.worldPointObj.Active ? cell.worldPointObj.AnchoredY : null);
        Assert.Equal((road == 0, city == "Sydney"), (cell.objLock.Active, cell.comingSoon.Active));
        Node pictures = road == 0 ? cell.cityImageLock : cell.cityImageUnlock;
        Assert.Equal([city], pictures.Children.Where(child => child.Active).Select(child => child.Name));
        Image island = (road == 0 ? cell.bgLock : cell.bgUnlock).Get<Image>()!;
        Assert.Same(UISkin.Default[$"map-isle-{city}{(road == 0 ? "-locked" : "")}"], island.Sprite);
    }

    [Fact]
    public void A_road_without_markers_fills_evenly()
    {
        OpenMapAt(2);
        CityCellView cell = FindCell("Paris");
        cell.SetProgressBar(Map.ListDataCity[0], []);
        // Without markers 2 of 5 trophies give two fifths of 1327, and 70 on top makes 600.8.
        Assert.Equal(1327 * 2 / 5f + 70, cell.progressBar.Height, 0.01f);
    }

    [Theory]
    [InlineData(5, 0, "Earn 2 trophies\nto collect 125\nGold")]
    [InlineData(9, 1, "Earn 1 trophy\nto collect this item")]
    [InlineData(7, 0, null)]
    public void A_marker_ahead_explains_itself_until_the_next_press(int trophies, int index, string? hint)
    {
        OpenMapAt(trophies);
        MilestoneMid marker = FindCell("London").listMilestoneMid[index];
        // Taken once, so both rounds press the same spot; the second shows that the hint can be
        // opened again after closing.
        Vector2 point = PointOf(marker.RT);
        for (int round = 0; round < 2; round++)
        {
            Player.Tap(point.X, point.Y);
            Player.Wait(0.4f);
            Assert.Equal(hint, marker.rectHint.Active ? marker.textHint.Text : null);
            Player.Tap(900, 1500);
            Player.Wait(0.4f);
            Assert.False(marker.rectHint.Active);
        }

        Player.Tap("btnBack");
        Assert.Empty(CloseEverything());
    }

    [Fact]
    public void The_cell_has_a_picture_and_enough_markers_for_every_city_of_every_table()
    {
        Start();
        CityCellView cell = UI.ScreenWorldMap.itemCellViewTemplate;
        Assert.All(Config.listWorldMapConfig, map => Assert.All(map.ListDataCity, city =>
        {
            Assert.NotNull(cell.cityImageUnlock.Find(city.name));
            // A city without markers may yield null, which counts as zero.
            Assert.InRange(map.GetMidDataItems(city)?.Count ?? 0, 0, cell.listMilestoneMid.Count);
        }));
    }

    /// <summary>
    /// Throws if the city is not among the shown cells or appears twice.
    /// </summary>
    private static CityCellView FindCell(string city) =>
        UI.ScreenWorldMap.scroller.ShownCells.Cast<CityCellView>().Single(cell => cell.textCityUnlock.Text == city);

    private void OpenMapAt(int trophies)
    {
        Start("isHaveWorldMap=true", "worldMapDataVersion=3");
        TravelTo(trophies);
        Player.Tap("btnScreenWorldMap");
        Player.Wait(1);
    }
}
