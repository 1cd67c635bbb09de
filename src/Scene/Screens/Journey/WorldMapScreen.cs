/*
 * Builds the world map page: a scrolling list of city cells beneath a top bar. Cell makes the one
 * hidden template, which holds the locked and the unlocked form of the island, postcard and name
 * plate side by side, and stores them in CityCellView's fields to be switched. IslandOfCity then
 * watches which city picture is active and changes the island to match. The parts of a cell are
 * placed from the shared RoadX, CityX and CityY, so they stay in line only if they are moved
 * through these.
 */
using static Vesk.Scene.JourneyWidgets;

namespace Vesk.Scene;

/// <summary>The map: a road that runs up across the sea, past an island with a postcard for every city.</summary>
public static class WorldMapScreen
{
    // A cell's road reaches into the cell above, so its parts are drawn in layers across all cells.
    private const int RoadOrder = Depth.Screens + 1;
    private const int StopOrder = Depth.Screens + 2;
    private const int PinOrder = Depth.Screens + 3;
    private const int HintOrder = Depth.Screens + 4;
    /// <summary>
    /// This has to stay the highest of the orders, or the stops, pins and hints that are lifted out
    /// of their cells would scroll across the top bar.
    /// </summary>
    private const int TopBarOrder = Depth.Screens + 5;

    private const float RoadX = -295;
    private const float RoadWidth = 26;
    private const float RoadPictureWidth = 130;

    /// <summary>The dark edges of the stretch already travelled, which keep it apart from the paving.</summary>
    private const float TrailEdge = 4;

    /// <summary>
    /// With its border of 16 the card is 542 wide, and around CityX it spans from -111 to 431. That
    /// keeps it clear of the road picture, whose right edge is at -230.
    /// </summary>
    private const float PostcardWidth = 510;
    private const float CityX = 160;
    /// <summary>
    /// Derived from the cell view's own offsets, so the postcard, plates, lock and stop all move
    /// along when those change.
    /// </summary>
    private const float CityY = CityCellView.Offset + CityCellView.OffsetBegin;
    private const int MarkersPerCell = 4;
    private const int SightCount = 3;

    public static ScreenWorldMap Build(UISkin skin) => Page<ScreenWorldMap>(screen =>
    [
        Backdrop(skin["map-sea"]),
        screen.scroller = Recycler().Filling().Also(list => list.Padding = BannerHeight),
        screen.itemCellViewTemplate = Cell(skin),
        screen.topRect = Group(
            Picture(skin["card"]).Filling(new Edges(-Overhang, -Overhang) with { Bottom = -6 })
                .With(new Blocker()),
            Row(skin.Gap.Normal, Icon("nav-map", 96), Text(skin.Type.Title, "WORLD TOUR")),
            screen.btnBack = RoundButton(skin, "back").At(Anchor.Left, skin.Gap.Margin))
            .Sized(Screen.Width, TopBar.Height).At(Anchor.Top).Lifted(TopBarOrder),
    ]);

    /// <summary>
    /// The trail starts with no height and is anchored at the bottom. Its dark edges fill it and
    /// the pin hangs on its top, so both follow whatever height it is given. The frost is centred
    /// at CityY + 322, which is the border of 16 plus half the picture's height of 612, so it
    /// covers the picture and leaves the border free. The first city's islands only stand in until
    /// IslandOfCity finds an active picture.
    /// </summary>
    private static CityCellView Cell(UISkin skin) => Make<CityCellView>(cell =>
    [
        cell.bgUnlock = Picture(skin[IslandOf(JourneyWidgets.Cities[0])]).Node,
        cell.bgLock = Picture(skin[IslandOf(JourneyWidgets.Cities[0], "-locked")])
            .Holding(Picture(Art.Icon("map-clouds"))).Node,
        Picture(skin["map-road"]).Sized(RoadPictureWidth, CityCellView.CellViewSize).At(RoadX, 0),
        cell.progressBar = Fill(skin.Ink.Accent).Sized(RoadWidth, 0).At(Anchor.Bottom, RoadX).Lifted(RoadOrder)
            .Holding(
                Fill(skin.Ink.Outline).Faded(0.7f).Filling(new Edges(0, 0, RoadWidth - TrailEdge, 0)),
                Fill(skin.Ink.Outline).Faded(0.7f).Filling(new Edges(RoadWidth - TrailEdge, 0, 0, 0)),
                Group(cell.worldPointObj = Pin(skin, out cell.worldPointText)).At(Anchor.Top)).Node,
        Postcard(
            skin,
            PostcardWidth,
            cell.cityImageUnlock = WithSights(skin, CityPictures()),
            cell.cityImageLock = WithSights(skin, CityPictures("-locked"))).At(Anchor.Bottom, CityX, CityY),
        cell.objUnlock = Layer(NamePlate(skin, "ribbon", out cell.textCityUnlock)),
        cell.objLock = Layer(
            Picture(skin["map-frost"]).Sized(PostcardWidth, PostcardWidth * 1.2f)
                .CenteredOn(Anchor.Bottom, CityX, CityY + PostcardBorder + PostcardWidth * 0.6f),
            NamePlate(skin, "ribbon-lose", out cell.textCityLock),
            Icon("lock", 150).CenteredOn(Anchor.Bottom, CityX, CityY + 360),
            Picture(skin["pill"]).Sized(280, 88).CenteredOn(Anchor.Bottom, CityX, CityY + 210)
                .Holding(cell.textGoldValue = Text(skin.Type.Figure))),
        CityStop(skin, out cell.textMilestone),
        .. (cell.listMilestoneMid = Markers(skin)).Select(marker => marker.Node),
        cell.comingSoon = Picture(Art.Icon("map-cloudbank")).At(Anchor.Top, 0, BannerHeight).Lifted(StopOrder)
            .Holding(Text(skin.Type.Title.In(skin.Ink.OnCell), "More cities coming soon").At(0, -20)).Node,
    ]).Sized(Screen.Width, CityCellView.CellViewSize).Hidden()
        .Also(cell => cell.textGoldSprite = " <sprite name=\"coin\">")
        .Also(cell => cell.Node.Add(new IslandOfCity { skin = skin, cell = cell }));

    /// <summary>
    /// City names lose their spaces to form a skin key: "New York" with "-locked" gives
    /// "map-isle-NewYork-locked".
    /// </summary>
    private static string IslandOf(string city, string suffix = "") => $"map-isle-{city.Replace(" ", "")}{suffix}";

    /// <summary>Dresses the island under a cell in the picture of the city that the cell shows.</summary>
    private sealed class IslandOfCity : Behaviour
    {
        public UISkin skin = null!;
        public CityCellView cell = null!;

        /// <summary>
        /// The name last applied. It starts as null, so the first active city found is applied.
        /// </summary>
        private string? m_Shown;

        protected override void OnLateUpdate()
        {
            // Both sets name their pictures after the same cities, so either can tell which one is
            // shown. The locked set is the fallback, even if it is inactive itself.
            Node cities = cell.cityImageUnlock.Active ? cell.cityImageUnlock : cell.cityImageLock;
            string? city = null;
            for (int i = 0; i < cities.Children.Count; i++)
            {
                // If several pictures are active the last one wins. If none is, the city stays
                // null and the island keeps its present look.
                city = cities.Children[i].Active ? cities.Children[i].Name : city;
            }

            // This compares references, not text. An equal name in another string would only set
            // the same sprites again.
            if (city is not null && !ReferenceEquals(city, m_Shown))
            {
                m_Shown = city;
                // Both islands change together, so a cell that unlocks while it shows the same
                // city already has the right one.
                cell.bgUnlock.Get<Image>()!.Sprite = skin[IslandOf(city)];
                cell.bgLock.Get<Image>()!.Sprite = skin[IslandOf(city, "-locked")];
            }
        }
    }

    /// <summary>Gives the sea above each city its own sight; clouds cover it above the last.</summary>
    private static Node WithSights(UISkin skin, Node pictures)
    {
        // Of the eight cities the first seven get sights, numbered 1, 2, 3, 1, 2, 3, 1. Each sight
        // is a child of its city's picture, so it is shown and hidden with it. The locked and
        // unlocked sets pass through here in the same order, so a city has the same sight in both.
        foreach ((int index, Node picture) in pictures.Children.SkipLast(1).Index())
        {
            picture.Holding(Picture(skin[$"map-sights-{index % SightCount + 1}"]).CenteredOn(Anchor.Top, 0, 300));
        }

        return pictures;
    }

    /// <summary>
    /// The locked and the unlocked plate are both placed here, so the name stays where it is when a
    /// city opens.
    /// </summary>
    private static Image NamePlate(UISkin skin, string ribbon, out Label name) =>
        Ribbon(skin, name = Text(skin.Type.Ribbon), ribbon).Sized(680, 170)
            .CenteredOn(Anchor.Bottom, CityX, CityY - 10);

    private static Image CityStop(UISkin skin, out Label trophies) =>
        Picture(skin["sticker"]).Sized(190, 100).CenteredOn(Anchor.Bottom, RoadX, CityY).Lifted(StopOrder).Holding(Row(
            skin.Gap.Tight,
            Icon("trophy-small", 62),
            trophies = Text(skin.Type.Figure.In(skin.Ink.OnCell))));

    private static Node Pin(UISkin skin, out Label trophies) =>
        Icon("map-pin", 170).At(Anchor.Bottom).Lifted(PinOrder).Holding(
            Icon("circle", 78).At(0, 20),
            trophies = Text(skin.Type.Number.In(skin.Ink.OnCell)).Sized(64, 60).At(0, 20)).Node;

    /// <summary>
    /// Every cell gets the same number of markers, and the list's order is also the order in which
    /// Cell adds them.
    /// </summary>
    private static List<MilestoneMid> Markers(UISkin skin) =>
        [.. Enumerable.Range(0, MarkersPerCell).Select(_ => Marker(skin))];

    /// <summary>
    /// Only RoadX is set, so all markers of a cell start at the same point on its lower edge and
    /// need a height from elsewhere. The tap area spans -230 to 60 and so takes in both the
    /// sticker, from -226 to -58, and the point on the road. The hint begins at 80, to the right of
    /// both. Gold and item share the sticker, and both are built.
    /// </summary>
    private static MilestoneMid Marker(UISkin skin) => Make<MilestoneMid>(marker =>
    [
        marker.milestoneImage = Picture(skin["sticker"]).Sized(168).At(-142, 0).Holding(
            marker.rewardGold = Layer(
                Icon("coin-pile", 124).At(0, 18),
                marker.textValue = Text(skin.Type.SmallFigure.In(skin.Ink.OnCell)).At(0, -54)),
            marker.rewardItem = Layer(marker.iconItem = Picture(null).Filling(16))),
        marker.pointLock = Icon("milestone-locked", 92).Node,
        marker.pointUnlock = Icon("milestone", 92).Holding(Icon("tick", 60).At(-76, 66)).Node,
        marker.btnShowHint = Tappable(Group().Sized(290, 168).At(-85, 0)),
        marker.rectHint = Group(
            Picture(skin["tooltip"]).Filling(),
            Picture(skin["tooltip-tail"]).CenteredOn(Anchor.Left, -8, 0).Rotated(-90),
            marker.textHint = Text(skin.Type.Strong).Filling(24))
            .Sized(440, 210).At(80, 0).Pivoted(Anchor.Left).Lifted(HintOrder).Hidden(),
    ]).CenteredOn(Anchor.Bottom, RoadX).Lifted(StopOrder);
}
