namespace Vesk.Scene;

/// <summary>What the unlock popups, the reward screens and the map have in common.</summary>
public static class JourneyWidgets
{
    public const float TileSize = 176;

    private const float PostcardAspect = 1.2f;
    public const float PostcardBorder = 16;

    /// <summary>The cities that have pictures, as the world-map table names them.</summary>
    public static readonly string[] Cities = ["Paris", "London", "Rome", "New York", "Tokyo", "Dubai", "Rio", "Sydney"];

    public static RankupItem ItemTile(UISkin skin) => Make<RankupItem>(tile =>
    [
        Picture(skin["cell"]).Filling(),
        tile.icon = Picture(null).Filling(16),
    ]).Sized(TileSize).Hidden();

    /// <summary>A grid that is as large as its tiles, and scrolls once they exceed so many rows.</summary>
    public static ScrollView TileShelf(UISkin skin, int columns, float rows, out Node content) =>
        Scroller(Axis.Vertical, content = Grid(columns, skin.Gap.Tight).Node)
            .With(new ScrollerFitter { MaxSize = new Vector2(PopupInnerWidth, rows * (TileSize + skin.Gap.Tight)) });

    /// <summary>One picture per city, each named after it, filling their parent.</summary>
    public static Node CityPictures(string suffix = "") => Layer(Cities.Select(city =>
        Picture(Art.Load($"Cities/{city.Replace(" ", "")}{suffix}")).Filling().Named(city).Hidden().Node));

    /// <summary>A white card with a shadow, around pictures of this width.</summary>
    public static Node Postcard(UISkin skin, float width, params IEnumerable<Node?> pictures)
    {
        float radius = width * 0.06f + PostcardBorder;
        return Group(
            Fill(skin.Ink.Shadow, radius).Filling(new Edges(0, 12, 0, -12)).Faded(0.22f),
            Fill(skin.Ink.Light, radius).Filling(),
            Group(pictures).Filling(PostcardBorder))
            .Sized(width + 2 * PostcardBorder, width * PostcardAspect + 2 * PostcardBorder);
    }
}
